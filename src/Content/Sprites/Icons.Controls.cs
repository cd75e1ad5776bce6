/*
 * Builds the sprites of controls and status marks when the static members of Icons are
 * initialised. Painter.Icon hands each lambda to a texture, which runs it later on a field of 100
 * by 100 with y pointing down. Order in a lambda is depth: later calls cover earlier ones, except
 * that the thick ink outline of Solid goes behind what is already painted. A part laid over
 * another is therefore set off only by its thin seam. The soft and translucent sprites from
 * Spinner on do without Solid, whose outline is opaque.
 */
using static Dunecomber.Content.Figure;
using static Dunecomber.Content.Palette;

namespace Dunecomber.Content;

// Marks on buttons, settings and notices. The white ones are meant to be tinted, or to lie on a coloured button.
public static partial class Icons
{
    /// <summary>
    /// The disc is cut out, so the background shows through. Solid's outline is 7.5 wide and
    /// centred on the edge, so it takes 3.75 off the hole's radius of 14; a much smaller hole would
    /// fill with ink.
    /// </summary>
    public static Sprite Settings { get; } = Painter.Icon(p => p.Solid(Cog(6) - Disc(50, 50, 14), Ivory));

    public static Sprite Close { get; } = Painter.Icon(p => p.Solid(Line("M26 25L74 73M74 25L26 73", 22), Ivory));

    public static Sprite Check { get; } = Painter.Icon(p => p.Solid(Line("M19 52L40 73L81 26", 21), Green));

    public static Sprite Plus { get; } = Painter.Icon(p => p.Solid(Line("M50 20V78M21 49H79", 23), Ivory));

    /// <summary>The mark of an ad.</summary>
    public static Sprite Play { get; } = Painter.Icon(p =>
    {
        // Turned about its own lower left corner, (12, 35), so the bar stays hinged to the board
        // there while its other end swings away.
        var clapper = Box(12, 20, 86, 35, 4).Turned(-10, 12, 35);
        p.Solid(Box(13, 36, 87, 88, 9), Ivory);
        p.Solid(clapper, Ivory);
        p.Inside(clapper, p => p.Stroke(Path("M36 8L22 40M58 4L44 36M80 0L66 32"), Slate.Deep(0.4f), 10));
        p.Gradient(Path("M42 50L62 61L42 72Z").Puffed(4), Blue.Deep(0.5f), Blue);
    });

    /// <summary>Points up; turn it for the other ways.</summary>
    public static Sprite Arrow { get; } = Painter.Icon(p => p.Solid(ArrowFigure, Ivory));

    public static Sprite Upgrade { get; } = Painter.Icon(p => p.Solid(ArrowFigure, Green));

    public static Sprite Lock { get; } = Painter.Icon(p =>
    {
        p.Solid(Line("M33 48V32A17 17 0 0 1 67 32V48", 11), Steel);
        p.Solid(Box(17, 42, 83, 89, 11), Gold);
        p.Fill(Disc(50, 60, 7.5f) + Path("M47 62H53L55 77H45Z"), Ink);
        p.Gloss("M26 53V62");
    });

    /// <summary>Points up, with its fingertip at <see cref="HandTip"/>.</summary>
    public static Sprite Hand { get; } = Painter.Icon(p =>
    {
        // HandTip follows the first finger: its middle is x = (33 + 49) / 2 = 41, and its top, y =
        // 7, is 0.93 of the way up, a little more with the outline. Change them together.
        p.Solid(Box(33, 7, 49, 60, 8) + Box(47, 33, 61, 60, 7) + Box(59, 37, 73, 62, 7) + Box(71, 43, 84, 66, 6.5f)
            + Path("M33 50H84V62Q84 74 75 82H43Q33 74 33 62Z") + Line("M21 52L42 74", 15), Color.White);
        // The fingers are joined into one figure and get no seams between them, so these creases
        // tell them apart.
        p.Stroke(Path("M48.5 39V51M60.5 42V53M72 47V55M33.5 52V60"), Ink.WithAlpha(0.55f), 2.2f);
        p.Solid(Box(38, 79, 80, 91, 5), Orange);
    });

    /// <summary>As a share of the sprite's size, from its bottom left corner.</summary>
    public static Vector2 HandTip => new(0.41f, 0.95f);

    public static Sprite Sound { get; } = Painter.Icon(p =>
    {
        p.Solid(Path("M13 38H28L49 19V79L28 60H13Z").Puffed(3), Orange);
        p.Solid(Line("M64 36Q73 49 64 62M76 23Q97 49 76 75", 7), Sky);
    });

    public static Sprite Vibration { get; } = Painter.Icon(p =>
    {
        var tremor = Line("M17 30L10 40L17 49L10 58L17 68", 5);
        p.Solid(tremor + tremor.Mirrored(), Gold);
        p.Solid(Box(30, 11, 70, 87, 9), Slate);
        p.Gradient(Box(35, 19, 65, 72, 3), Sky, Blue);
        p.Fill(Disc(50, 78, 3), Ivory);
    });

    public static Sprite Privacy { get; } = Painter.Icon(p =>
    {
        p.Solid(Path("M50 10Q66 21 84 21C87 56 76 77 50 89C24 77 13 56 16 21Q34 21 50 10Z").Puffed(1), Blue);
        // Emboss derives its shadow and its pale tint from the colour it lies on, so this must
        // match the shield's.
        Emboss(p, Blue, Line("M35 48L46 59L66 36", 10));
    });

    public static Sprite Clock { get; } = Painter.Icon(p =>
    {
        p.Solid(Box(39, 8, 61, 22, 4), Gold);
        p.Solid(Disc(50, 54, 36), Red);
        p.Gradient(Disc(50, 53, 26), Parchment, Color.White);
        p.Stroke(Path("M50 36V54L62 61"), Ink, 5.5f);
    });

    public static Sprite NoNetwork { get; } = Painter.Icon(p =>
    {
        p.Solid(Line("M13 35Q48 3 83 35M27 53Q48 33 69 53", 12) + Disc(48, 71, 9), Sky);
        p.Solid(Disc(73, 71, 18), Red);
        Emboss(p, Red, Line("M67 64L79 76M79 64L67 76", 6));
    });

    public static Sprite Warning { get; } = Painter.Icon(p =>
    {
        p.Solid(Disc(50, 49, 41), Red);
        Emboss(p, Red, Path("M47 27H53L51.5 51H48.5Z").Puffed(5) + Disc(50, 69, 7));
    });

    public static Sprite Spinner { get; } = Painter.Icon(p =>
    {
        // Dot i sits at i times 45 degrees. The first has radius 5.75 and opacity 0.3; the eighth
        // is back at the top with radius 11 and opacity 1. Neighbouring centres are 26.8 apart, so
        // the dots do not touch.
        const int dots = 8;
        for (int i = 1; i <= dots; i++)
            p.Fill(Disc(50, 15, 5 + 6f * i / dots).Turned(360f * i / dots),
                Color.White.WithAlpha(0.2f + 0.8f * i / dots));
    });

    /// <summary>
    /// Inset centres the 100-unit field on (256, 256) and scales it by 5.12, which fills the 512
    /// pixels exactly.
    /// </summary>
    public static Sprite Sunburst { get; } = Painter.Sprite(512, 512, icon => icon.Inset(256, 256, 5.12f, p =>
    {
        p.Radiance(Path("M49.8 50L43 0H57L50.2 50Z").Around(12), Color.White);
        p.Radiance(Disc(50, 50, 30), Color.White.WithAlpha(0.8f));
    }));

    public static Sprite Glow { get; } = Painter.Icon(p => p.Radiance(Disc(50, 50, 50), Color.White));

    public static Sprite StickBase { get; } = Painter.Icon(p =>
    {
        p.Fill(Disc(50, 50, 46), Ink.WithAlpha(0.22f));
        p.Stroke(Disc(50, 50, 46), Color.White.WithAlpha(0.85f), 3);
        p.Fill(Path("M50 11L55 17H45Z").Puffed(1).Around(4), Color.White.WithAlpha(0.75f));
    });

    public static Sprite StickKnob { get; } = Painter.Icon(p =>
    {
        // Reaches down to y = 92 where the knob ends at 89, so it shows mainly below. It must come
        // first to lie underneath.
        p.Shadow(Disc(50, 54, 38), Ink.WithAlpha(0.5f), 3);
        p.Gradient(Disc(50, 49, 40), Color.White, Parchment);
        p.Gradient(Disc(50, 49, 27), Parchment, Color.White);
    });

    private static Figure ArrowFigure => Path("M50 13L84 50H63V84H37V50H16Z").Puffed(4);
}
