/*
 * Plays the device's part among the random antics: uneven frames, lost focus, pauses, changed
 * network and ads, and the two ways in which a run ends. The draws come from the monkey's shared
 * `_random`, so one draw more or less here changes all that a seed does afterwards.
 */
namespace Dunecomber.Playtest;

// What the device does to the game.
public sealed partial class Monkey
{
    private static readonly float[] OddFrameTimes = [0, 0.0001f, 1f / 240, 1f / 30, 0.1f, 0.5f, 5];
    private static readonly float[] HoursAway = [0, 0.01f, 1, 8, 24 * 400];

    private void Stutter()
    {
        for (int frames = _random.Next(1, 20); frames > 0; frames--)
            game.Step(Pick(OddFrameTimes));
    }

    private void LoseFocus()
    {
        game.World.SetFocus(false);
        Idle();
        game.World.SetFocus(true);
    }

    /// <summary>As a minimised window: no frames, and then one that is as long as the absence.</summary>
    private void Pause()
    {
        game.World.SetPaused(true);
        game.World.SetPaused(false);
        game.Step(_random.Between(0, 600));
    }

    private void ChangeConditions()
    {
        var conditions = game.Conditions;
        conditions.Network = OneIn(4) ? NetworkMode.Offline : NetworkMode.Online;
        (conditions.FailsAdLoads, conditions.FailsAdShows) = (OneIn(6), OneIn(6));
    }

    private void Quit()
    {
        game.Quit();
        Restart();
    }

    private void Crash()
    {
        game.Kill();
        Restart();
    }

    private void Restart()
    {
        _restarts++;
        // The clock moves between two runs, when no frame is drawn, so the hours away are not
        // added to `_seconds`.
        game.WallClock.Advance(TimeSpan.FromHours(Pick(HoursAway)));
        game.Boot();
    }
}
