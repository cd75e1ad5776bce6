/*
 * Runs the start of the game from the boot scene through consent, ad service and title to the
 * scene where play resumes. A driver boots with preset preferences and simulated conditions, such
 * as a stalled ad service or a regulated region, and the tests advance its clock and watch the
 * active scene. Some tests quit and start the same driver again, which keeps its save folder, to
 * see what is remembered. The last test needs no running game, since it loads altered settings
 * directly.
 */
namespace Dunecomber.Tests;

public sealed class BootTests
{
    /// <summary>
    /// Stage 0 leads into the game whatever the tutorial flag says. From stage 1 the flag decides:
    /// 0 opens the museum and 1 the stage map.
    /// </summary>
    [Theory]
    [InlineData(0, 0, SceneNames.Game)]
    [InlineData(0, 1, SceneNames.Game)]
    [InlineData(1, 0, SceneNames.Museum)]
    [InlineData(1, 1, SceneNames.StageMap)]
    public void TheTitleStaysASecondAndLeadsToWhereThePlayerLeftOff(int stage, int tutorialEnd, string expected)
    {
        using var game = new Driver().Boot(("currentLevel", stage), ("TutorialEnd", tutorialEnd));
        Scene.Register(expected, () => GameValues.Add());

        game.RunUntil(() => Scene.ActiveName == expected, within: 2);

        Assert.InRange(Clock.Time, 1.5f, 1.7f);
        Assert.True(AdsManager.Instance.IsAllAdsReady);
        Assert.Equal(1, PreferenceStore.Main.GetInt("FirstFlag"));
    }

    [Fact]
    public void ASilentAdServiceIsMentionedAfterTenSecondsAndWaitedFor()
    {
        using var game = new Driver { Conditions = { StallsAdStart = true } }.Boot();
        var status = Scene.Find<GDPR>()!.statusMessage;

        // The two checks fall at 9.5 and 10.5 seconds, on either side of the ten-second limit.
        game.Run(9.5f);
        Assert.DoesNotContain("waiting", status.Text);
        game.Run(1);
        Assert.Contains("waiting", status.Text);

        game.Conditions.StallsAdStart = false;
        game.RunUntil(() => Scene.ActiveName == SceneNames.Init, within: 0.1f);
    }

    [Fact]
    public void TheRegulatedRegionIsAskedOnceAndSendsNoPlayEvents()
    {
        using var game = new Driver { Conditions = { Region = ConsentRegion.Regulated } }.Boot();
        game.Run(3);
        // After three seconds the boot scene must still be waiting for the answer, and the player
        // does not count as a target before giving one.
        Assert.Equal((SceneNames.Boot, false), (Scene.ActiveName, GDPR.IsGDPRTarget));
        game.AnswerConsent(agree: false);
        game.RunUntil(() => AttributionProvider.IsInitialized);
        game.Quit();

        // No answer is given in this second run, so reaching attribution within half a second
        // shows that the refusal was remembered.
        game.Boot().RunUntil(() => AttributionProvider.IsInitialized, within: 0.5f);
        GDPR.ShowDynamic();
        game.AnswerConsent(agree: true);
        AnalyticsManager.MiscEvent("ToHomeFree", 0);

        Assert.Empty(game.Events("play"));
        // The first attribution event dates from before the later agreement, so it still carries
        // the refusal as two zeros.
        Assert.Equal("""{"partner":"placeholder-partner","eea":"1","ad_personalization":"0","ad_user_data":"0"}""",
            game.Events("attribution")[0].Data.ToJsonString());
    }

    [Fact]
    public void TheIdentifierBelongsToTheSaveFolderAndNoKeyIsWrittenDown()
    {
        using var other = new Driver().StartIn(() => { });
        string othersIdentifier = Platform.Device.Identifier;
        other.Quit();

        using var game = new Driver().StartIn(() => { });
        string[] secrets = [AdsManager.Instance.sdkKey, AttributionProvider.AppToken];
        game.Quit();
        game.StartIn(() => { });

        var starts = game.Events("attribution").FindAll(sent => sent.Name == "start");
        // Events of both runs are kept, which gives two starts that must name the same device.
        Assert.Equal([Platform.Device.Identifier, Platform.Device.Identifier],
            starts.Select(sent => (string?)sent.Data["device"]));
        Assert.NotEqual(othersIdentifier, Platform.Device.Identifier);
        string written = File.ReadAllText(Path.Combine(game.SavePath, EventJournal.FileName)) + string.Concat(game.Log);
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, written));
    }

    /// <summary>
    /// Each case replaces one piece of text in a copied settings file. The token case REW030 shows
    /// that the refusal also names the index of a bad list entry.
    /// </summary>
    [Theory]
    [InlineData("AdsManager", "[\"interstitial-1\"]", "[]", "interstitialAdUnitIDs")]
    [InlineData("AdsManager", "\"rewarded-2\"", "\"\"", "rewardedAdUnitIDs")]
    [InlineData("AttributionParams", "\"fos010\", ", "", "tokenFossils")]
    [InlineData("AttributionParams", "rew030", "REW030", "tokenRewards[2]")]
    [InlineData("Services", "other", "elsewhere", "region")]
    [InlineData("Services", "online", "wifi", "network")]
    public void BadSettingsAreRefusedByFileAndField(string file, string good, string bad, string field)
    {
        using var data = new DataCopy();
        data.Replace(file, good, bad);

        var refusal = Assert.Throws<StartupException>(() => new GameContent(data.Folder));

        // The space after the field makes sure that the name ends there and is not just the
        // beginning of a longer one.
        Assert.Contains($"{file}.json: {field} ", refusal.Message);
    }
}
