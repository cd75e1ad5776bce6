/*
 * Defines each clip by a function that plays notes, hums or noise onto a Tape and returns its
 * samples. Short effects end in OneShot, which fades both ends to silence, while the vacuum and
 * the music end in Loop, which leaves the seam untouched for repeating. The tape's length matters,
 * as sound running past the end wraps to the start.
 */
using static Dunecomber.Content.Tape;

namespace Dunecomber.Content;

/// <summary>Every sound of the game. The pitched ones are in C, like the music.</summary>
public static class Sounds
{
    public static AudioClip Click { get; } =
        new(() => new Tape(0.13f).Strike(0, 784, 1, Timbres.WoodBlock, attack: 0.0006f).OneShot(0.32f));

    /// <summary>
    /// The last note starts at 0.18 s, rings for eight decays of 0.13 s and echoes 0.07 s later,
    /// ending at 1.29 s, just within the tape.
    /// </summary>
    public static AudioClip Upgrade { get; } = new(() => new Tape(1.3f)
        .Strike(0, Pitch(12), 0.8f, Timbres.Chime)
        .Strike(0.09f, Pitch(19), 0.9f, Timbres.Chime)
        .Strike(0.18f, Pitch(24), 1, Timbres.Chime)
        .Echo(0.07f, 0.15f).OneShot(0.45f));

    public static AudioClip Gain { get; } = new(() => new Tape(0.42f)
        .Strike(0, Pitch(28), 0.55f, Timbres.Coin)
        .Strike(0.055f, Pitch(31), 1, Timbres.Coin).OneShot(0.22f));

    public static AudioClip Fanfare { get; } = new(() =>
    {
        var tape = new Tape(2.9f);
        (float At, int[] Notes)[] calls =
            [(0, [7]), (0.12f, [12]), (0.24f, [16]), (0.36f, [14, 19]), (0.66f, [0, 16, 19, 24])];
        foreach (var (at, notes) in calls)
        {
            foreach (int note in notes)
                tape.Strike(at, Pitch(note), 1, Timbres.Horn, attack: 0.018f);
        }
        foreach (var (step, sparkle) in new[] { 28, 31, 36 }.Index())
            tape.Strike(0.8f + step * 0.08f, Pitch(sparkle), 0.7f, Timbres.Chime);
        return tape.Echo(0.11f, 0.18f).OneShot(0.55f);
    });

    /// <summary>
    /// The tone 2 Hz above its neighbour makes the two beat twice a second. The 6 Hz wobble
    /// completes 18 turns in 3 seconds, so it meets itself at the seam.
    /// </summary>
    public static AudioClip Vacuum { get; } = new(() => new Tape(3)
        .Hum(Pitch(-17), 0.08f).Hum(Pitch(-5), 0.05f).Hum(Pitch(-5) + 2, 0.02f).Hum(Pitch(7), 0.012f)
        .Noise(420, width: 1, _ => 1)
        .Noise(1500, width: 0.8f, time => 0.2f + 0.04f * MathF.Sin(MathF.Tau * 6 * time))
        .Muffled(1800).Loop(0.19f));

    public static AudioClip Music { get; } = new(DuneTheme.Play);
}
