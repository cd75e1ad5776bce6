/*
 * Composes the background music as samples, from a table with a tune, a chord root and a major or
 * minor flag for each bar. Play strikes tune and chords onto a Tape, adds echo, then lays bass and
 * shaker over it and scales the result. The tape is exactly as long as the bars, so notes that
 * ring past the end wrap to the start and the loop has no gap.
 */
namespace Dunecomber.Content;

/// <summary>The music: sixteen easy-going bars for marimba, bass and shaker.</summary>
internal static class DuneTheme
{
    /// <summary>
    /// 100 beats a minute, so a bar lasts 2.4 seconds and the sixteen bars 38.4.
    /// </summary>
    private const float Beat = 0.6f;
    private const float Bar = 4 * Beat;

    /// <summary>How far into its beat the second eighth falls.</summary>
    private const float Swing = 0.56f;

    private const float Peak = 0.24f;
    /// <summary>
    /// A letter's index is its semitone above middle C: 'c' is 0, 'g' 7 and 'C' 12. Dots fill the
    /// semitones between.
    /// </summary>
    private const string Scale = "c.d.ef.g.a.bC.D.EF.G.A.B";

    /// <summary>A letter an eighth: small from middle C, capital an octave higher, and a dot for a rest.</summary>
    private static readonly (string Tune, int Root, bool IsMinor)[] Bars =
    [
        ("E.G.E.DC", 0, false), ("..a.C...", -3, true), ("a.C.F.ED", -7, false), ("..b.g...", -5, false),
        ("E.G.A.GE", 0, false), ("..C.E...", -3, true), ("F.E.D.Cb", -5, false), ("C.....ga", 0, false),
        ("C.CD.C.a", -7, false), ("b.bC.D..", -5, false), ("E.EG.E.b", -8, true), ("C.a...aC", -3, true),
        ("D.F.A.FD", -10, true), ("G..E.C..", 0, false), ("a.C.F.E.", -7, false), ("D...gabD", -5, false),
    ];

    public static float[] Play()
    {
        var tape = new Tape(Bars.Length * Bar);
        foreach (var (bar, (tune, root, isMinor)) in Bars.Index())
        {
            foreach (var (eighth, letter) in tune.Index().Where(note => note.Item != '.'))
                tape.Strike(Time(bar, eighth), Tape.Pitch(Scale.IndexOf(letter)), eighth % 2 == 0 ? 1 : 0.75f,
                    Timbres.Marimba);
            foreach (int eighth in new[] { 2, 5 })
            {
                // A minor third is 3 semitones and a major one 4; the fifth follows 12 ms later,
                // like a light strum. Root -3 in minor gives 0 and 4.
                tape.Strike(Time(bar, eighth), Tape.Pitch(root + (isMinor ? 3 : 4)), 0.3f, Timbres.Marimba);
                tape.Strike(Time(bar, eighth) + 0.012f, Tape.Pitch(root + 7), 0.3f, Timbres.Marimba);
            }
        }
        // Echo copies what is on the tape so far, so bass and shaker, added later, stay dry.
        tape.Echo(0.75f * Beat, 0.16f).Echo(0.043f, 0.14f);

        foreach (var (bar, (_, root, _)) in Bars.Index())
        {
            foreach (var (eighth, step, level) in new[] { (0, 0, 0.85f), (3, 0, 0.45f), (4, 7, 0.6f) })
                tape.Strike(Time(bar, eighth), Tape.Pitch(root + step - 12), level, Timbres.Bass, attack: 0.01f);
        }
        return tape.Noise(5200, width: 0.5f, Shaker).Loop(Peak);
    }

    /// <summary>
    /// Whole division finds the beat and the remainder adds the swing: eighth 3 falls at 1.56
    /// beats, 0.936 seconds into the bar.
    /// </summary>
    private static float Time(int bar, int eighth) => bar * Bar + (eighth / 2 + eighth % 2 * Swing) * Beat;

    /// <summary>One soft shake on every off-beat.</summary>
    private static float Shaker(float time)
    {
        // Time since the last off-beat, in units of 14 ms. Adding a beat keeps the remainder from
        // going negative at the start of the tape.
        float age = (time - Swing * Beat + Beat) % Beat / 0.014f;
        return 0.14f * age * MathF.Exp(-age);
    }
}
