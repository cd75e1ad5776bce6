/*
 * Checks what the game reports to its analytics services, in which order and how often. Three of
 * the tests start a simulated game, call the static reporting classes and compare the events
 * recorded under a service name, such as play or attribution, with exact JSON. The last one blocks
 * the event file and checks that a reward is still granted. Reporting goes through static calls,
 * so a game has to be running before the first of them.
 */
using TarnWick.Analytics;

namespace Dunecomber.Tests;

public sealed class AnalyticsTests
{
    [Fact]
    public void StagesAreReportedCountedFromOne()
    {
        using var game = new Driver().Launch();

        // Both calls pass the index 0 and both must arrive as 1, in the progression text as well
        // as in the value.
        AnalyticsManager.ProgressionEvent(
            ProgressionStatus.Start, AnalyticsManager.GameMode.NormalGame, 0, AnalyticsManager.ProgressType.Level);
        AnalyticsManager.MiscEvent("ToHomeFree", 0);

        Assert.Equal(
            [
                """{"status":"Start","progression":"NormalGame:1:Level"}""",
                """{"name":"MiscEvent:ToHomeFree","value":1}""",
            ],
            game.Events("play").Select(sent => sent.Data.ToJsonString()));
    }

    [Theory]
    [InlineData(TrackingAnswer.Denied)]
    [InlineData(TrackingAnswer.Authorized)]
    public void GenericEventsWaitForTheTrackingAnswerAndKeepTheirOrder(TrackingAnswer answer)
    {
        using var game = new Driver { Conditions = { TrackingAnswer = answer } }.Launch();
        PlayAnalytics.Initialize();
        var parameters = new Dictionary<string, object> { ["level"] = 7 };
        Analytics.LogEvent(Analytics.Key.level_started, parameters);
        Analytics.LogEvent(Analytics.Key.item_found, parameters);
        // The dictionary is changed while the first event still waits. That event must
        // nevertheless arrive with level 7, and the later one with 8.
        parameters["level"] = 8;
        Analytics.LogEventWithSkipFlag(Analytics.Key.level_fail, parameters, isSkip: true);
        Assert.Empty(game.Events("play"));

        game.Step();
        // A second start after the queue has gone out must add nothing, because the list below is
        // compared whole.
        PlayAnalytics.Initialize();

        Assert.Equal(
            ["{}", """{"status":"Start","progression":"7"}""", """{"status":"Fail","progression":"8","score":0}"""],
            game.Events("play").Select(sent => sent.Data.ToJsonString()));
    }

    [Fact]
    public void EveryTenthBlockUpToTheHundredthIsAMilestone()
    {
        using var game = new Driver().StartIn(() => { });
        _ = AttributionProvider.Init(CancellationToken.None);

        // Calls 10, 20 and so on up to 100 send one token apiece, and the 25 calls after that must
        // send none.
        for (int block = 0; block < 125; block++)
            AttributionProvider.FossilEvent(null);

        var sent = game.Events("attribution");
        Assert.Equal("""{"partner":"placeholder-partner","eea":"0"}""", sent[0].Data.ToJsonString());
        Assert.Equal([AttributionTokens.TokenStart, .. AttributionTokens.TokenFossils],
            sent.Where(line => line.Name == "event").Select(line => (string)line.Data["token"]!));
    }

    [Fact]
    public void AnEventFileThatCannotBeWrittenIsLoggedAndPlayGoesOn()
    {
        var game = new Driver();
        // A folder with the journal's name makes opening the file for writing fail.
        Directory.CreateDirectory(Path.Combine(game.SavePath, EventJournal.FileName));
        using var scene = new OfferScene(game: game);

        game.TakeOffer(scene.First);
        game.Quit();

        Assert.Equal(1, scene.Grants);
        Assert.Contains(game.Log, line =>
            line.Severity == LogSeverity.Warning && line.Message.Contains(EventJournal.FileName));
    }
}
