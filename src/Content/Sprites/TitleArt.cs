/*
 * Paints the pictures in front of the title screen's view: a two-word logo, a sun, a truck and
 * half-buried bones. Each is a static sprite made by a callback that draws on a painter, and later
 * shapes cover earlier ones, so the order of the calls is the order of the layers. Only the logo
 * goes through Letters, which lays the coloured faces over outlines that must already be there.
 */
using static Dunecomber.Content.Figure;
using static Dunecomber.Content.Palette;

namespace Dunecomber.Content;

/// <summary>What stands in front of the title screen's <see cref="Vista"/>.</summary>
internal static class TitleArt
{
    public static Sprite Logo { get; } = Painter.Sprite(960, 560, logo => logo.Inset(480, 280, 1, p =>
    {
        var (upper, lower) = (Text("DUNE", 50, 40, 280), Text("COMBER", 50, 222, 186));
        // Cream comes before ink, so a cream edge of (76 - 52) / 2 = 12 units is left around the
        // ink. Each colour is laid at both drops, which thickens the lower side, and the box
        // closes the gaps between the words.
        foreach (var (color, width, drop) in new[] { (Cream, 76, 18), (Cream, 76, 0), (Ink, 52, 18), (Ink, 52, 0) })
        {
            p.Stroke(upper.Moved(0, drop), color, width);
            p.Stroke(lower.Moved(0, drop), color, width);
            p.Fill(Box(-305, -110, 390, 190).Moved(0, drop), color);
        }
        Letters(p, upper, Gold.Lit(0.55f), Orange, fattening: 6);
        Letters(p, lower, Color.White, Palette.Sand.Lit(0.3f), fattening: 3);
        p.Sparkle(-282, -146, 40);
    }, angle: -4));

    public static Sprite Sun { get; } = Painter.Sprite(420, 420, p =>
    {
        p.Radiance(Disc(210, 210, 210), Color.White);
        p.Gradient(Disc(210, 210, 128), Gold.Lit(0.75f), Gold.Lit(0.2f));
    }, detail: 0.75f);

    public static Sprite Truck { get; } = Painter.Sprite(400, 400, p =>
    {
        p.Shadow(Oval(205, 350, 165, 15), Ink.WithAlpha(0.35f), 6);
        p.Inset(200, 200, 4, Icons.PaintTruck);
    });

    /// <summary>A skull and ribs, half out of the sand.</summary>
    public static Sprite Find { get; } = Painter.Sprite(440, 260, find => find.Inset(150, 130, 3, p =>
    {
        // The ribs start at y 80 but this box ends at 76, so their feet are cut off level, and the
        // sand painted afterwards hides the cut.
        p.Inside(Box(0, 0, 147, 76), p =>
        {
            foreach (var (x, height) in new[] { (88, 42), (104, 36), (119, 27) })
                p.Solid(Line($"M0 0Q6 -{height * 2 / 3} -8 -{height}", 7).Moved(x + 8, 80), Ivory);
            p.Solid(Path("M16 66L62 62L72 80H24Z").Puffed(3), Ivory);
            for (int tooth = 0; tooth < 4; tooth++)
                p.Solid(Path("M13 48H22L18 60Z").Moved(tooth * 9.5f, tooth * 0.6f), Color.White);
            p.Solid(Path("M11 47Q8 33 22 31L44 26Q56 16 69 25Q80 34 76 62L74 80H62L56 52Z").Puffed(1.5f), Ivory);
            p.Fill(Oval(61, 36, 6, 7) + Oval(41, 38, 7, 4) + Disc(19, 38, 2.2f), Brown);
        });
        p.Gradient(Path("M0 84Q14 70 40 73T84 72T122 73T146 84Q74 94 0 84Z"), Palette.Sand.Lit(0.3f),
            Palette.Sand.Deep(0.2f).WithAlpha(0));
    }));

    private static void Letters(Painter p, Figure word, Color top, Color bottom, float fattening)
    {
        // The dark copy goes first: the face then covers all but its lower edge, which reads as
        // depth.
        var letters = word.Puffed(fattening);
        p.Fill(letters.Moved(0, 12), bottom.Deep(0.9f));
        p.Gradient(letters, top, bottom);
        p.Rim(letters, 2, 7, Color.White.WithAlpha(0.75f));
    }
}
