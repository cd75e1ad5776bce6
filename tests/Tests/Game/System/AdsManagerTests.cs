/*
 * Checks the loading, showing and spacing of ads and what they do to the rest of the screen: the
 * safe area above the banner and the pause while offline. The Driver plays the device, and its
 * Conditions make loads or shows fail, cut the network or change the safe area while the game
 * runs. Scenes are built in place with just the objects a test needs.
 */
namespace Dunecomber.Tests;

public sealed class AdsManagerTests
{
    [Fact]
    public void AFailingUnitIsRetriedEverMoreSlowlyUntilItLoads()
    {
        using var game = new Driver { Conditions = { FailsAdLoads = true } }.StartIn(() => { });
        // The starting time is the first entry, so eight entries give seven pauses.
        List<float> failures = [Clock.RealTime];
        AdsManager.Instance.OnAnyFailedLoad += () => failures.Add(Clock.RealTime);
        float[] Pauses() => [.. failures.Zip(failures.Skip(1), (earlier, later) => MathF.Round(later - earlier))];

        game.RunUntil(() => failures.Count == 8, within: 200);
        // The pause doubles up to 64 seconds and then stays there; together they take 190 seconds,
        // within the 200 allowed.
        Assert.Equal([2, 4, 8, 16, 32, 64, 64], Pauses());

        game.Conditions.FailsAdLoads = false;
        game.RunUntil(() => AdsManager.Instance.IsAllAdsReady, within: 65);
        game.Conditions.FailsAdLoads = game.Conditions.FailsAdShows = true;
        failures.Clear();
        AdsManager.Instance.ShowInterstitialAd(0);
        game.Run(7);
        // After a successful load the pauses start from 2 again: failures at about 0, 2 and 6
        // seconds fit into the 7 seconds run.
        Assert.Equal([2, 4], Pauses());
    }

    [Fact]
    public void InterstitialsKeepTheirGapAndCannotBeClosedAtOnce()
    {
        using var game = new Driver().StartIn(() => { });
        var ads = AdsManager.Instance;

        ads.ShowInterstitialAd(0);
        game.Run(RunningAd.InterstitialSeconds - 0.1f);
        Assert.False(game.CanTap(Scene.Find<AdCard>()!.closeButton));
        game.CloseAd();

        // One second short of the gap the request is refused, and it is not kept for later: after
        // another second still no ad shows until a new request is made.
        game.Run(ads.interval - 1);
        ads.ShowInterstitialAd(0);
        game.Run(1);
        Assert.False(game.IsAdShowing);

        ads.ShowInterstitialAd(0);
        game.WatchAd();
        // Only the two ads that were shown are counted, not the refused request.
        Assert.Equal(2, PreferenceStore.Main.GetInt("InterstitialEventKey"));
    }

    [Fact]
    public void AnInterstitialAskedForDuringAnotherAdFailsAndBlocksNothing()
    {
        using var scene = new OfferScene();
        scene.Game.Tap(scene.First.button);

        AdsManager.Instance.ShowInterstitialAd(0);
        // The flag goes up even though another ad is on screen, so it must come down again, or it
        // would go on reporting an interstitial that never showed.
        Assert.True(AdsManager.Instance.IsBeginShowAnyInterstitial);
        scene.Game.WatchAd();

        Assert.False(AdsManager.Instance.IsBeginShowAnyInterstitial);
        Assert.False(scene.Game.IsAdShowing);
        Assert.Equal(1, scene.Grants);
    }

    [Fact]
    public void TheSafeAreaEndsAboveTheBannerAndFollowsTheDevice()
    {
        SceneObject area = null!;
        using var game = new Driver().StartIn(() => Widgets.Overlay(Order.Hud, area = Widgets.SafeArea()));
        bool IsTaken(float y) => PointerRouter.Main.ElementAt(new Vector2(540, y)) is not null;

        float bottom = area.Rect!.AnchorMin.Y * Screen.Height;
        // One pixel below the area's lower edge something catches the pointer, and one pixel above
        // it nothing does.
        Assert.Equal((true, false), (IsTaken(bottom - 1), IsTaken(bottom + 1)));

        game.Conditions.SafeArea = new Rect(0, 48, 1080, 1776);
        AdsManager.Instance.HideBanner();
        game.Step();
        // The new top edge lies at 48 + 1776 = 1824, which is 0.95 of a height of 1920.
        Assert.Equal((0.1f, 0.95f), (area.Rect.AnchorMin.Y, area.Rect.AnchorMax.Y));
        Assert.False(IsTaken(bottom - 1));
    }

    [Fact]
    public void TwoSecondsOfflineStopTheSteeringUntilTheNetworkIsBack()
    {
        OfflinePause pause = null!;
        using var game = new Driver().StartIn(() =>
        {
            var surface = Widgets.Overlay(Order.TouchSurface).Add(new PointerSurface());
            new SceneObject("Input").Add(new InputManager { eventTrigger = surface });
            pause = AdScreens.Offline();
        });

        game.Conditions.Network = NetworkMode.Offline;
        game.Run(1.9f);
        Assert.True(InputManager.Main.IsActive);
        game.Run(1);
        // While the network is still off, tapping the close button must neither remove the dialog
        // nor bring the steering back.
        game.Tap(pause.closeButton);
        game.Run(0.5f);
        Assert.Equal((true, false), (pause.errorDialog.IsActive, InputManager.Main.IsActive));

        game.Conditions.Network = NetworkMode.Online;
        game.Tap(pause.closeButton);
        Assert.Equal((false, true), (pause.errorDialog.IsActive, InputManager.Main.IsActive));
    }
}
