/*
 * Builds the ad interface as scene objects and leaves their behaviour to components. A full-screen
 * ad gets an AdCard that follows its RunningAd, and a consent question gets a ConsentForm that
 * calls back with the answer; both destroy their own object when done. The banner has no such
 * component, so it is held in a field here and lives until it is hidden or replaced. The layout
 * calls hand out the buttons and labels they create, which are then wired into the components.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>Lays out what the local ad service shows: the cards, the banner and the consent form.</summary>
internal sealed class AdPresenter : IAdPresenter
{
    /// <summary>
    /// Null while no banner is up. It is the handle by which the banner gets removed, so it must
    /// follow every spawn and destroy.
    /// </summary>
    private SceneObject? _banner;

    public void ShowAd(RunningAd ad) => Scene.Spawn(() =>
    {
        // The number wraps around the list of house ads, so it may exceed their count but must not
        // be negative.
        var house = HouseAd.Numbered(ad.Card);
        var root = Overlay(Order.Ad,
            Backdrop(house.Vista, Rays(1300, Color.White.WithAlpha(0.75f)).At(Anchor.Center, 0, 110)),
            Icon(house.Left, 230).Tilted(12).At(Anchor.Center, -380, -10).Moving(Motions.Bob),
            Icon(house.Right, 230).Tilted(-12).At(Anchor.Center, 380, -10).Moving(Motions.Bob),
            Icon(house.Subject, 520).At(Anchor.Center, 0, 110).Moving(Motions.Pulse),
            Picture(TitleArt.Logo, scale: 0.5f).At(Anchor.Top, 0, -210),
            Window(house.Headline, house.Color, Text(house.Pitch, 50).Sized(640, 140)).At(Anchor.Center, 0, -450),
            Button("Continue", Tone.Confirm, out var onward).Sized(460, 150).Popping().At(Anchor.Bottom, 0, 110)
                .Out(out var finish),
            Mark(scale: 1.5f).At(Anchor.TopLeft, 40, -62),
            Gauge(620, 84, house.Color, out var progress).At(Anchor.Top, 0, -56),
            Caption("", out var status, 42).Sized(560, 84).At(Anchor.Top, 0, -56),
            IconButton(Icons.Close, Palette.Red, out var close).At(Anchor.TopRight, -40, -38));
        root.Add(new Modal());
        // The initializer fills the fields before Add receives the card, so its OnCreate can
        // subscribe to both buttons at once. The finish object starts inactive, and the card
        // activates it when the ad's time is up.
        return root.Add(new AdCard
        {
            ad = ad,
            fader = root.Add(new AlphaGroup()),
            progress = progress,
            status = status,
            closeButton = close,
            continueButton = onward,
            finish = finish.Inactive(),
        });
    });

    public void ShowBanner(int card, Color background)
    {
        // Looked up before the old banner goes, so a negative number throws while that banner is
        // still in place.
        var house = HouseAd.Numbered(card);
        // Without this, a second call would overwrite the field and leave the earlier banner on
        // screen with nothing to remove it by.
        HideBanner();
        _banner = Scene.Spawn(() => Overlay(Order.Banner, Box(Screen.Width, IAdPresenter.BannerHeight,
            Group().Add(new Image { Color = background }).Owner,
            Plate(null).Tinted(house.Color.WithAlpha(0.16f)),
            Plate(null).Tinted(house.Color).Stretched(0, IAdPresenter.BannerHeight - 6, 0, 0),
            Icon(house.Subject, 120).At(Anchor.Left, 36, -3),
            Text(house.Headline, 46).Tinted(house.Color.Deep(0.7f)).Sized(640, 60).Aligned(TextAlignment.Left)
                .At(Anchor.Left, 184, 22),
            Text(house.Pitch, 32).Sized(660, 44).Aligned(TextAlignment.Left).At(Anchor.Left, 184, -30),
            Icon(house.Right, 90).Tilted(-10).At(Anchor.Right, -136, -3),
            Mark(scale: 1).At(Anchor.Right, -24, -3)).Claiming(Precedence.Banner).At(Anchor.Bottom)));
        // AdCard and ConsentForm do this for themselves in OnCreate; the banner has no component
        // to do it.
        _banner.KeepAcrossScenes();
    }

    public void HideBanner()
    {
        _banner?.Destroy();
        // Forgetting the destroyed object makes a repeated call do nothing.
        _banner = null;
    }

    public void AskConsent(bool? earlierAnswer, Action<bool> answered) => Scene.Spawn(() =>
    {
        // Null means that there is no earlier answer; the other two cases tell the player which
        // button changes the standing one.
        string standing = earlierAnswer switch
        {
            true => "You allowed this before. Tap No thanks\nto stop it from now on.",
            false => "You did not allow this before. Tap Allow\nto allow it from now on.",
            null => "You can change your answer at any\ntime in the settings.",
        };
        var root = Dimmed(Order.Consent, Window("Your privacy", Palette.Blue,
            Icon(Icons.Privacy, 200),
            Text("May we remember which ads\nyou have seen, so that we\ncan show you new ones?", 46).Sized(780, 190),
            Well(780, 190, Text($"Nothing ever leaves this device.\n{standing}", 34)),
            Row(Button("No thanks", Tone.Plain, out var decline).Sized(376, 136),
                Button("Allow", Tone.Confirm, out var agree).Sized(376, 136))));
        root.SetActive(true);
        return root.Add(new ConsentForm { agreeButton = agree, declineButton = decline, answered = answered });
    });

    /// <summary>Says that this is an ad.</summary>
    private static SceneObject Mark(float scale) =>
        Box(84 * scale, 52 * scale, Plate(Plates.Rounded).Tinted(Palette.Gold),
            Text("Ad", 32 * scale).Tinted(Palette.Ink));
}
