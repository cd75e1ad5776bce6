using static Dunecomber.Content.Widgets;

namespace Dunecomber.Playtest;

/// <summary>The ads and their dialogs, over a bare scene with one offer.</summary>
internal static class AdShots
{
    public static void Visit(Album album)
    {
        RewardButton offer = null!;
        using var game = new Driver().StartIn(() => offer = BuildScene(), ("currentLevel", 3));

        game.Tap(offer.button);
        game.Run(1);
        album.Take("ticket-dialog");
        game.Tap(TicketManager.Main.showRewardButton);
        game.Run(1.2f);
        album.Take("rewarded");
        game.Run(2.5f);
        album.Take("reward-earned");
        game.CloseAd();

        var timer = Scene.Find<InterstitialTimer>()!;
        game.RunUntil(() => timer.BeginTime == 3, within: 600);
        album.Take("countdown");
        game.Run(4);
        album.Take("interstitial");
        game.CloseAd();

        game.Conditions.Network = NetworkMode.Offline;
        game.Run(3);
        album.Take("offline-dialog");
    }

    private static RewardButton BuildScene()
    {
        var surface = Overlay(Order.TouchSurface, Plate(null).Tinted(Palette.Parchment)).Add(new PointerSurface());
        surface.Owner.Add(new InputManager { eventTrigger = surface });
        AdScreens.Offline();
        Overlay(Order.Hud, Column(AdScreens.Tickets(), OfferButton("Free", out var offer)));
        offer.Init(0, null, null, null, null, AdsManager.RewardType.LevelUpPower, level: 0);
        return offer;
    }
}
