/*
 * Follows a rewarded offer from the tap on its button to the grant, the failure or neither. An
 * offer scene supplies two offers and counts grants and failures, while its driver taps, watches
 * or closes the ad and moves time on. The tests compare those counts with the tickets, the
 * reported events, the sound and the state of the buttons. Since an ad needs time to load, run and
 * report back, the steps between a tap and its check matter.
 */
namespace Dunecomber.Tests;

public sealed class RewardedOfferTests
{
    [Fact]
    public void AnOfferGrantsOnceByTicketAndOnceByAd()
    {
        using var scene = new OfferScene(tickets: 1);
        var game = scene.Game;

        game.Tap(scene.First.button);
        game.Run(0.5f);
        Assert.False(game.CanTap(scene.Second.button));
        // With a ticket in hand the tap opens a dialog that covers the other offer. Closing it
        // must neither grant anything nor use up the ticket.
        game.Tap(TicketManager.Main.closeButton);
        Assert.Equal((0, "1"), (scene.Grants, TicketManager.Main.ticketUI.Text));

        game.TakeOffer(scene.First);
        Assert.Equal((1, "1"), (scene.Grants, TicketManager.Main.ticketUI.Text));

        game.TakeOffer(scene.First, byTicket: true);
        Assert.Equal((2, "0"), (scene.Grants, TicketManager.Main.ticketUI.Text));

        // The last ticket is gone, so the offer is taken by ad again. Of the three grants two came
        // from ads, which is also the number of design events.
        game.TakeOffer(scene.First);
        Assert.Equal((3, 0, 0), (scene.Grants, scene.Failures, DataManager.Main.ticketValue.Value));
        Assert.Equal(2, game.Events("play").Count(sent => sent.Name == "design"));
    }

    [Fact]
    public void AGrantByAdIsReportedToAllThreeServices()
    {
        using var scene = new OfferScene();
        var game = scene.Game;
        // With 19 stored, the ad below brings the count to 20, and that is the count at which the
        // second reward token is expected.
        PreferenceStore.Main.SetInt("RewardEventKey", 19);

        game.TakeOffer(scene.First);

        Assert.Equal(
            [
                """{"action":"Show","type":"RewardedVideo","network":"House","placement":"unknown"}""",
                """{"name":"RewardEvent:MuseumOfflineProfit","value":5}""",
            ],
            game.Events("play")[^2..].Select(sent => sent.Data.ToJsonString()));
        // The expected JSON is split over two lines for reading, so the line break has to be taken
        // out before comparing.
        Assert.Equal(
            """
            {"ad_platform":"Local","ad_source":"House","ad_unit_name":"rewarded-2","ad_format":"Rewarded",
            "value":0,"currency":"USD"}
            """.ReplaceLineEndings(""),
            game.Events("app").Last(sent => sent.Name == "ad_impression").Data.ToJsonString());
        Assert.Equal(AttributionTokens.TokenRewards[1], (string?)game.Events("attribution")[^1].Data["token"]);
    }

    [Fact]
    public void AnAdTakesThePointerAndGrantsNothingWhenClosedEarly()
    {
        using var scene = new OfferScene();
        var game = scene.Game;

        game.Tap(scene.First.button);
        // Stops a tenth of a second before the reward is earned, so closing the ad now must count
        // as a failure.
        game.Run(RunningAd.RewardedSeconds - 0.1f);
        Assert.False(game.CanTap(scene.Second.button));
        game.CloseAd();
        // The extra five seconds would reveal a grant that arrives late.
        game.Run(5);

        Assert.Equal((0, 1), (scene.Grants, scene.Failures));
        Assert.True(game.CanTap(scene.First.button));
    }

    [Fact]
    public void TheSoundGoesOffForAnAdAndComesBack()
    {
        using var scene = new OfferScene();
        var game = scene.Game;
        Assert.NotEqual(0, game.Listen(1).Max());

        game.Tap(scene.First.button);
        // This stretch is thrown away, because the sound needs a moment to go off after the tap.
        // The full second after it must be silent.
        game.Listen(0.7f);
        Assert.Equal(0, game.Listen(1).Max());

        game.WatchAd();
        Assert.NotEqual(0, game.Listen(1).Max());
    }

    [Fact]
    public void AnOfferThatIsGoneGrantsNothing()
    {
        using var scene = new OfferScene();
        scene.Game.Tap(scene.First.button);
        // Opening another scene removes the offer while its ad is running. The watched ad still
        // raises the stored count to 1, but neither callback of the offer may run.
        scene.Game.Open("Test").WatchAd();

        Assert.Equal((0, 0), (scene.Grants, scene.Failures));
        Assert.Equal(1, PreferenceStore.Main.GetInt("RewardEventKey"));
    }

    [Fact]
    public void AButtonLeftLoadingIsFreedByTheNextRequest()
    {
        using var scene = new OfferScene();
        var game = scene.Game;
        // Loads have to fail along with shows, or the unit would be ready again for the later
        // taps.
        game.Conditions.FailsAdShows = game.Conditions.FailsAdLoads = true;

        game.Tap(scene.First.button);
        game.Run(1);
        Assert.Equal(1, scene.Failures);
        Assert.Contains(game.Log, line => line.Message.StartsWith("ShowFailrewarded-2\n[Message]"));
        Assert.True(scene.First.loadingCover.IsActive);
        Assert.False(game.CanTap(scene.First.button));

        // This request clears the cover that the first offer was left with, then fails itself and
        // leaves its own button covered.
        game.Tap(scene.Second.button);
        game.Step();
        Assert.False(scene.First.loadingCover.IsActive);
        Assert.False(game.CanTap(scene.Second.button));

        // Its unit is still not there, so this request fails at once.
        game.Tap(scene.First.button);
        Assert.Equal(3, scene.Failures);

        game.Conditions.FailsAdShows = game.Conditions.FailsAdLoads = false;
        game.RunUntil(() => AdsManager.Instance.IsAllAdsReady);
        // The second offer can be tapped again because the first one's last request freed it.
        game.TakeOffer(scene.Second);
        Assert.Equal(1, scene.Grants);
    }
}
