/*
 * Paints the backdrop of a screen from three colours, as a narrow strip of sky and a wide picture
 * of dunes. Every instance makes its own two sprites as it is constructed, while the cloud is one
 * sprite shared by all. The dunes are built from far to near through Dune, which fills everything
 * from a crest down to the bottom edge, so a nearer dune hides the foot of the one behind it.
 */
using static Dunecomber.Content.Figure;

namespace Dunecomber.Content;

/// <summary>
/// A painted view of dunes under a sky, for behind a whole screen. A sun fits between its two layers.
/// </summary>
internal sealed class Vista(Color zenith, Color horizon, Color sand)
{
    private const float DunesHeight = 900;
    private const float Detail = 0.5f;

    public static Vista Golden { get; } = new(Color.Hex(0x2B9BF0), Color.Hex(0xFFF0C8), Palette.Sand);
    public static Vista Canyon { get; } = new(Color.Hex(0x7A4FD0), Color.Hex(0xFFD08A), Color.Hex(0xF2A070));
    public static Vista Seabed { get; } = new(Color.Hex(0x12A0A8), Color.Hex(0xE4FFF0), Color.Hex(0xF9D2C6));
    public static Vista Tundra { get; } = new(Color.Hex(0x3558B8), Color.Hex(0xCDEBFF), Color.Hex(0xDCEEFF));

    public static Sprite Cloud { get; } = Painter.Sprite(320, 130, p => p.Gradient(
        Box(6, 68, 314, 124, 28) + Disc(96, 72, 44) + Disc(166, 60, 54) + Disc(232, 80, 36), Color.White,
            Color.Hex(0xDDF0FF)));

    /// <summary>To be stretched over the screen.</summary>
    public Sprite Sky { get; } = Painter.Sprite(4, 256, p =>
    {
        // The middle tone lies 30% of the way to the horizon and is then shaded. Both gradients
        // use it at y 80, and the lower one ends in the plain horizon colour at 150, so no seam
        // shows between the bands.
        var middle = Color.Lerp(zenith, horizon, 0.3f).Shaded(1.2f);
        p.Gradient(Box(0, 0, 4, 80), zenith, middle);
        p.Gradient(Box(0, 80, 4, 150), middle, horizon);
        p.Fill(Box(0, 150, 4, 256), horizon);
    });

    /// <summary>As wide as the screen, to stand on its bottom edge.</summary>
    public Sprite Dunes { get; } = Painter.Sprite(Screen.Width, DunesHeight, p =>
    {
        var mesas =
            Path("M40 190L70 70H104L112 44H196L214 104H250L290 190ZM880 190L910 96H990L1000 122H1040L1066 190Z");
        p.Gradient(mesas.Puffed(8), Color.Lerp(sand.Deep(0.9f), horizon, 0.45f), horizon);
        // The farthest dune is mixed 45% with the horizon colour, as the mesas are, so that
        // distance looks hazy; the nearer ones take the sand colour itself.
        Dune(p, "M0 170Q150 110 330 150T700 150T1080 140", Color.Lerp(sand, horizon, 0.45f), "");
        Dune(p, "M0 290Q120 270 240 200Q290 176 350 204Q560 300 760 236Q860 196 930 214T1080 270", sand.Lit(0.2f),
            "M290 150Q330 250 250 300T330 420Q520 400 620 250V150ZM900 170Q930 260 860 310T900 420H1080V170Z");
        Dune(p, "M0 400Q220 440 480 390T860 356Q980 372 1080 420", sand, "M800 320Q850 420 760 480T820 640H1080V320Z");
        Dune(p, "M0 560Q110 510 230 536Q520 600 760 576T1080 530", sand.Deep(0.22f),
            "M140 490Q190 620 100 700T120 900H0V490Z");
        foreach (var (x, y) in new[] { (40, 466), (500, 490), (550, 520), (330, 290), (860, 660), (190, 620) })
            p.Stroke(Path("M0 0Q24 -12 48 0T96 0").Moved(x, y), sand.Deep(0.8f).WithAlpha(0.3f), 6);
    }, detail: Detail);

    /// <param name="lee">Where the dune lies in its own shade.</param>
    private static void Dune(Painter p, string crest, Color color, string lee)
    {
        // A crest must be an open path from x 0 to the right edge, for this only adds the way
        // down, back and up: "M0 560...T1080 530" gets "V900H0Z".
        var dune = Path($"{crest}V{DunesHeight}H0Z");
        p.Gradient(dune, color.Lit(0.12f), color.Deep(0.55f));
        // Cutting the lee to the dune keeps its shade out of the sky, so a lee may be drawn
        // roughly above the crest.
        if (lee.Length > 0)
            p.Fill(dune & Path(lee), color.Deep(1).WithAlpha(0.16f));
        p.Stroke(Path(crest), color.Lit(0.55f), 7);
    }
}
