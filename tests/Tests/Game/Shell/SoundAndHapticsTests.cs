/*
 * Calls SoundManager and HapticManager directly, or taps controls that click, and checks what
 * comes out. Listen gives the sound of a span of time, and the local device counts the pulses. The
 * tests move time on by Step, Run and Listen, so they decide in which frame a request is made and
 * how long its effect may last.
 */
namespace Dunecomber.Tests;

public sealed class SoundAndHapticsTests
{
    private static int Pulses => ((LocalDevice)Platform.Device).PulseCount;

    [Fact]
    public void AMutedGameIsSilentUntilItIsUnmuted()
    {
        using var game = new Driver().StartIn(() => { }, ("isMuteAudio", 1));
        var sound = SoundManager.Main;

        sound.PlayClip(SoundManager.GainClip);
        sound.PlayClipFromSpeaker(SoundManager.ClickClip);
        sound.PlayLoopClip(SoundManager.VacuumLoop, isMaxVolume: true);
        // One clip of each kind was asked for, as a single one that ignored the setting would lift
        // the maximum above 0.
        Assert.Equal(0, game.Listen(1).Max());

        DataManager.Main.isMuteAudio.Value = 0;
        sound.UpdateMute();
        Assert.NotEqual(0, game.Listen(1).Max());
    }

    [Fact]
    public void TheFirstManagerServesLaterScenes()
    {
        using var game = new Driver().StartIn(() => SoundRig.Add());
        game.Run(11);
        // Opening the scene again runs its builder and so adds a second SoundRig. One manager must
        // be left, with its music playing at full volume.
        game.Open("Test");

        var kept = Assert.Single(Scene.FindAll<SoundManager>());
        Assert.Equal((true, 1), (kept.bgm.IsPlaying, kept.bgm.Volume));
    }

    [Fact]
    public void TheVacuumSwellsWhileItIsHeldAndFadesWithinASecond()
    {
        using var game = new Driver().StartIn(() => { });
        var loop = SoundManager.Main.loopClips[SoundManager.VacuumLoop];
        // The loop is held by asking for it in each frame; four such frames bring it to 0.6.
        for (int frame = 0; frame < 4; frame++)
        {
            SoundManager.Main.PlayLoopClip(SoundManager.VacuumLoop, isMaxVolume: false);
            game.Step();
        }
        Assert.Equal(0.6f, loop.Volume, 0.001f);

        SoundManager.Main.PlayLoopClip(SoundManager.VacuumLoop, isMaxVolume: true);
        // Asked for once and then left alone, the loop still plays after 0.9 s and has stopped by
        // 1.05 s.
        game.Run(0.9f);
        Assert.True(loop.IsPlaying);
        game.Run(0.15f);
        Assert.False(loop.IsPlaying);
    }

    [Fact]
    public void ButtonsClickAndTogglesOnlyWhenTheyTurnOn()
    {
        Button button = null!;
        Toggle toggle = null!;
        using var game = new Driver().StartIn(() => Widgets.Overlay(Order.Hud, Widgets.Column(
            Widgets.Button("Go", Tone.Confirm, out button), (toggle = Widgets.Box(200, 200).Add(new Toggle())).Owner))
                .Clicking());
        // The music would pass the threshold of 0.1 and count as a click, so it is stopped and its
        // rest heard out.
        SoundManager.Main.bgm.Stop();
        game.Listen(0.1f);

        bool Clicks(Selectable control)
        {
            game.Tap(control);
            return game.Listen(0.3f).Max() > 0.1f;
        }
        // The calls run from left to right and each one taps: the first tap on the toggle turns it
        // on, the second turns it off.
        Assert.Equal((true, true, false), (Clicks(button), Clicks(toggle), Clicks(toggle)));
    }

    [Fact]
    public void ReservedPulsesKeepTheirPauseAndMutingDropsThem()
    {
        using var game = new Driver().StartIn(() => { });
        for (int frame = 0; frame < 10; frame++)
        {
            HapticManager.Main.ReservationHaptic(HapticType.LightImpact, 0.03f);
            game.Step();
        }
        // Ten requests in ten frames give 4 pulses, which fits one in every three frames: 0, 3, 6
        // and 9.
        Assert.Equal(4, Pulses);

        HapticManager.Main.ReservationHaptic(HapticType.LightImpact, 0.03f);
        // Muted before the step that could have played the reserved pulse. The second that runs
        // after unmuting shows that it was dropped and not put off.
        DataManager.Main.isMuteHaptic.Value = 1;
        HapticManager.Main.Play(HapticType.MediumImpact);
        game.Step();
        DataManager.Main.isMuteHaptic.Value = 0;
        game.Run(1);
        Assert.Equal(4, Pulses);
    }
}
