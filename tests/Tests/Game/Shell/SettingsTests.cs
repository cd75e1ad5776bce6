/*
 * Checks the settings window with its sound, haptic and privacy buttons, and also the build number
 * and the title's color. Open finds the dialog of the current scene, so it is called again after a
 * restart. Silence is judged by the highest value that Listen returns, and haptics by the device's
 * running count of pulses.
 */
namespace Dunecomber.Tests;

public sealed class SettingsTests
{
    private static int Pulses => ((LocalDevice)Platform.Device).PulseCount;

    [Fact]
    public void TheSwitchesMuteSoundAndHapticsAndSurviveARestart()
    {
        using var game = new Driver();
        game.EnterMap(stage: 4);
        var settings = Open(game);
        game.Tap(settings.soundButton);
        game.Tap(settings.hapticButton);
        // Hears out what was still sounding at the taps, so that the next second measures only the
        // muted game.
        game.Listen(0.2f);
        Assert.Equal((0, 0), (game.Listen(1).Max(), Pulses));

        game.Quit();
        game.StartIn(SceneNames.StageMap).AwaitMap();
        settings = Open(game);
        // A pulse is asked for on purpose: if the switch had not survived the restart, the count
        // would rise.
        HapticManager.Main.Play(HapticType.MediumImpact);
        Assert.Equal((0, 0), (game.Listen(1).Max(), Pulses));
        Assert.Equal((SettingsDialog.OffState, SettingsDialog.OffState),
            (settings.soundAnimator.CurrentState, settings.hapticAnimator.CurrentState));

        game.Tap(settings.soundButton);
        game.Tap(settings.hapticButton);
        Assert.NotEqual(0, game.Listen(1).Max());
        // The request made while haptics were off is not made up for, so turning them on leaves
        // the count at 1.
        Assert.Equal((1, SettingsDialog.OnState), (Pulses, settings.soundAnimator.CurrentState));
    }

    [Theory]
    [InlineData(SceneNames.Game, ConsentRegion.Regulated)]
    [InlineData(SceneNames.Museum, ConsentRegion.Regulated)]
    [InlineData(SceneNames.StageMap, ConsentRegion.Other)]
    [InlineData(SceneNames.GemLevel, ConsentRegion.Undetermined)]
    public void EveryPlaySceneHasTheWindowWithThePrivacyButtonOnlyWhereRegulated(string scene, ConsentRegion region)
    {
        using var game = new Driver { Conditions = { Region = region } };
        game.StartIn(scene, ("currentLevel", 4), ("worldLevel", 4), ("TutorialEnd", 1));
        var settings = Open(game);

        // Matches a text such as 1.2.3 (45).
        Assert.Matches(@"^\d+\.\d+\.\d+ \(\d+\)$", Scene.Find<BuildNumberView>()!.versionLabel.Text);
        Assert.Equal(region == ConsentRegion.Regulated, game.CanTap(settings.privacySettingsButton));
        if (region == ConsentRegion.Regulated)
        {
            game.Tap(settings.privacySettingsButton);
            game.AnswerConsent(agree: false);
            game.Run(0.5f);
        }

        // The close button is found by its place: it is the highest on the screen among those that
        // can be reached.
        game.Tap(game.ReachableSelectables().MaxBy(button => Canvas.ScreenPointOf(button.Owner).Y)!);
        Assert.False(settings.settingWindow.IsActive);
    }

    [Theory]
    [InlineData(2, 0xF09A2E)]
    [InlineData(3, 0xD9573B)]
    public void TheStagesTitleHasItsBiomesColor(int stage, uint color)
    {
        using var game = TestGame.Start(stage);

        // Two stages with different colors show that the bar follows the stage.
        Assert.Equal(Color.Hex(color), Scene.Find<TitleColorSetter>()!.titleBar.Color);
    }

    private static SettingsDialog Open(Driver game)
    {
        var settings = Scene.Find<SettingsDialog>()!;
        game.TapWhenPossible(settings.interactButton);
        // Gives the window time to come in, so that callers can tap its buttons right away.
        game.Run(0.5f);
        return settings;
    }
}
