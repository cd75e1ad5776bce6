/*
 * Runs the countdown to an interstitial ad across offers and scene changes, and checks that it
 * restarts after a granted reward or a shown ad and that the first stage has none.
 */
namespace Dunecomber.Tests;

public sealed class InterstitialTimerTests
{
    private const int Stage = 3;

    private static int Span => LevelDesigner.Instance.GetInterstitialTime(Stage);

    [Fact]
    public void ItCountsAcrossScenesShowsTheLastSecondsAndRestartsAtAGrant()
    {
        using var scene = new OfferScene(stage: Stage);
        var game = scene.Game;
        var timer = Scene.Find<InterstitialTimer>()!;

        game.Run(Span / 2f);
        game.TakeOffer(scene.First);
        game.Run(10);
        // The grant restarted the count, so 10 + (Span - 16) seconds have passed and 6 remain, one
        // too many for the display.
        game.Open("Test").Run(Span - 16);
        Assert.False(timer.timeViewer.Owner.IsActive);

        game.Run(1);
        Assert.Equal((true, "5"), (timer.timeViewer.Owner.IsActive, timer.timeViewer.Text));
        // Half a second is left here, so no ad may show yet.
        game.Run(4.5f);
        Assert.False(game.IsAdShowing);

        game.WatchAd();
        Assert.Equal((false, Span), (timer.timeViewer.Owner.IsActive, timer.BeginTime));
    }

    [Fact]
    public void TheFirstStageHasNoInterstitials()
    {
        using var game = new Driver().StartIn(() => { });
        game.Run(300);
        Assert.False(game.IsAdShowing);
    }
}
