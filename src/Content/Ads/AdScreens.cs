using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>What the play scenes show around ads and the network.</summary>
public static class AdScreens
{
    /// <summary>
    /// Adds the scene's <see cref="TicketManager"/> with its dialog, which every scene with a rewarded offer needs.
    /// </summary>
    /// <returns>The ticket counter, to be placed on the HUD.</returns>
    public static SceneObject Tickets(float counterWidth = 200)
    {
        var counter = Counter(Icons.Ticket, out var count, counterWidth);
        var dialog = Dialog("Skip the ad?", Palette.Red,
            Box(700, 260, Rays(400, Palette.Gold), Icon(Icons.Ticket, 240).Moving(Motions.Pulse),
                Caption("x00", out var left, 64).Aligned(TextAlignment.Left).At(Anchor.Center, 200, -70)),
            Text("A ticket gets you the reward at once.", 40).Sized(780, 60),
            Button(Tone.Confirm, out var useTicket, Icon(Icons.Ticket, 84), Caption("Use a ticket", 52))
                .Sized(620, 140),
            Button("Watch an ad", Tone.Ad, out var watchAd).Sized(620, 140),
            CloseButton(out var close).Clicking());
        left.Owner.Add(new TicketsLeft { label = left });
        dialog.Add(new Upcoming { Sprites = [.. HouseAd.Pictures, TitleArt.Logo] });
        new SceneObject(nameof(TicketManager)).Add(new TicketManager
        {
            ticketUI = counter.Add(new PropertyButton { valueText = count }),
            dialog = dialog,
            useTicketButton = useTicket,
            showRewardButton = watchAd,
            closeButton = close,
        });
        return counter;
    }

    /// <summary>Adds the offline check with its dialog. The scene needs an <see cref="InputManager"/>.</summary>
    public static OfflinePause Offline()
    {
        var dialog = Dialog("No connection", Palette.Blue,
            Icon(Icons.NoNetwork, 220),
            Text("Connect to a network\nto go on digging.", 48),
            Button("Try again", Tone.Confirm, out var retry).Clicking());
        return new SceneObject(nameof(OfflinePause))
            .Add(new OfflinePause { errorDialog = dialog, closeButton = retry });
    }

    /// <summary>Adds the run's one interstitial timer, with the countdown that it shows over every scene.</summary>
    internal static InterstitialTimer Countdown()
    {
        var notice = Box(340, 110,
            Plate(Plates.Pill),
            Row(10, Icon(Icons.Clock, 84), Caption("Ad in", 44),
                Caption("0", out var seconds, 64).Tinted(Palette.Gold)));
        var root = Overlay(Order.Countdown,
            notice.At(Anchor.Top, 0, -440).ShownWhile(InterstitialTimer.Active, out var animator)).Untouchable();
        return root.Add(new InterstitialTimer { timeViewer = seconds, animator = animator });
    }

    private sealed class TicketsLeft : Component
    {
        public required Label label;

        protected override void OnEnable() => label.Text = "x" + DataManager.Main.ticketValue.Value.ToText();
    }
}
