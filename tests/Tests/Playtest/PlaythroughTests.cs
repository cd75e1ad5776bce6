/*
 * Plays whole stages through a fresh Driver per run, then checks the stage reports against the
 * state the game is left in.
 */
namespace Dunecomber.Tests;

public sealed class PlaythroughTests
{
    [Fact]
    public void ANewPlayerFinishesThreeStagesWithoutAnOfferThroughTheMuseumAndTheMap()
    {
        using var game = new Driver();
        // ToList completes the play here, so the checks below on the scene, level and tickets see
        // the game after the third stage.
        var reports = new Playthrough(game, takesOffers: false).Play(from: 0, stages: 3).ToList();

        Assert.Equal([(0, 1, true), (1, 5, true), (2, 6, true)],
            reports.Select(report => (report.Stage, report.Found, report.Finished)));
        Assert.All(reports, report => Assert.InRange(report.Seconds, 1, report.Stage == 0 ? 120 : 360));
        // Stages count from 0, so finishing 0, 1 and 2 leaves the current level at 3.
        Assert.Equal((SceneNames.StageMap, 3), (Scene.ActiveName, DataManager.Main.currentLevel.Value));
        Assert.True(MuseumTutorial.IsEndOfTutorial);
        Assert.Equal(3, DataManager.Main.ticketValue.Value);
    }

    [Fact]
    public void ALargeStageIsPlayedTheSameWayTwiceWithItsOffers()
    {
        var (report, coins) = Play();
        // Requiring at least one ad keeps the comparison below from passing on a run that took no
        // offers.
        Assert.True(report is { Finished: true, Found: 23, Ads: > 0 }, report.ToString());
        // The second call builds its own Driver, so a result that hangs on chance or on state left
        // by the first run shows up as a difference.
        Assert.Equal((report, coins), Play());

        static (StageReport, int) Play()
        {
            using var game = new Driver();
            var report = new Playthrough(game, takesOffers: true).Play(from: 23, stages: 1).Single();
            // The coins are read into the tuple before the using disposes the game.
            return (report, DataManager.Main.coinValue.Value);
        }
    }
}
