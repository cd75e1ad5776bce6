/*
 * Walks a single game through the ad screens in order, each picture relying on the state that the
 * taps, waits and closed ads before it left behind.
 */
namespace Dunecomber.Playtest;

/// <summary>The ads and their dialogs, as a player without coins meets them at the workshop.</summary>
internal static class AdShots
{
    public static void Visit(Album album)
    {
        using var game = TestGame.Start(stage: 3);
        game.DriveTo(Shop.Main);
        game.Run(1);

        game.Tap(Shop.Main.rangeLevelButtonReward.button);
        game.Run(1);
        album.Take("ticket-dialog");
        game.Tap(TicketManager.Main.showRewardButton);
        game.Run(1.2f);
        album.Take("rewarded");
        // Brings the ad to 3.7 seconds after the tap, still open, for its second picture.
        game.Run(2.5f);
        album.Take("reward-earned");
        game.CloseAd();

        var timer = Scene.Find<InterstitialTimer>()!;
        game.RunUntil(() => timer.BeginTime == 3, within: 600);
        album.Take("countdown");
        // Outlasts the 3 left on the countdown.
        game.Run(4);
        album.Take("interstitial");
        game.CloseAd();

        // Comes last, as nothing here restores the network.
        game.Conditions.Network = NetworkMode.Offline;
        game.Run(3);
        album.Take("offline-dialog");
    }
}
