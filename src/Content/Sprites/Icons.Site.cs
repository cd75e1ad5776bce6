/*
 * Composes icons from layered solids, back to front, and reuses whole drawings at other sizes
 * through Inset. Inset moves, scales and turns the canvas around a call and then restores it, so
 * line widths shrink with the drawing. PaintTruck serves both Truck and App; Income and Trolley
 * borrow the coin and the sand heap. Contents are kept within a shape in two ways: Inside clips
 * whatever is painted, while & cuts the figure itself, so that a gradient spans only what is left.
 */
using static Dunecomber.Content.Figure;
using static Dunecomber.Content.Palette;

namespace Dunecomber.Content;

// The vehicle's upgrades and the things of the dig site.
public static partial class Icons
{
    public static Sprite Power { get; } = Painter.Icon(icon =>
    {
        icon.Inset(53, 50, 1, p =>
        {
            var bit = Path("M29 42H71L50 95Z").Puffed(2);
            p.Solid(bit, Steel);
            p.Inside(bit, p => p.Stroke(Path("M24 60L76 46M24 74L76 60M24 88L76 74"), Slate, 4));
            p.Solid(Box(32, 10, 68, 36, 9), Orange);
            p.Solid(Box(23, 29, 77, 43, 6), Gold);
            p.Gloss("M41 17H52");
        }, angle: 35);
        // Stays upright because Inset has restored the canvas by now. Both painters are the same
        // object, so what counts is the place of the call, not the name it is made on.
        icon.Solid(Path("M80 55L66 75H75L72 90L90 68H80L86 55Z").Puffed(1), Gold);
    });

    public static Sprite Range { get; } = Painter.Icon(p =>
    {
        p.Solid(Box(39, 9, 61, 32, 4), Slate);
        p.Stroke(Path("M41 16H59M41 22H59"), Steel, 2);
        p.Solid(Path("M37 28H63Q66 40 83 46H17Q34 40 37 28Z").Puffed(1.5f), Orange);
        p.Solid(Box(11, 44, 89, 56, 5), Steel);
        var head = Path("M10 77L25 66V88Z");
        // Heads and shaft become one figure before they are rounded, so no seam shows where they
        // meet. The shaft starts at x = 24, just inside the head's base at 25, to leave no gap.
        p.Solid((head + head.Mirrored() + Box(24, 73.5f, 76, 80.5f)).Puffed(1.5f), Green);
    });

    public static Sprite Capacity { get; } = Painter.Icon(p =>
    {
        var glass = Box(20, 20, 80, 84, 16);
        p.Solid(glass, Sky);
        // The sand overshoots the glass at the sides and below, and the clip gives it the rounded
        // corners. Its gradient still runs over the whole path, down to y = 90.
        p.Inside(glass, p => p.Gradient(
            Path("M15 56Q32 54 43 43Q50 37 57 43Q68 54 85 56V90H15Z"), Palette.Sand, Palette.Sand.Deep(0.6f)));
        p.Stroke(Path("M65 40H73M65 52H73M65 64H73"), Ink.WithAlpha(0.5f), 3);
        p.Solid(Box(25, 9, 75, 25, 6), Orange);
        p.Solid(Box(17, 75, 83, 89, 6), Orange);
        p.Gloss("M29 36V60", 5);
    });

    public static Sprite Speed { get; } = Painter.Icon(p =>
    {
        p.Solid(Line("M13 33H30M11 50H22M13 67H24", 7), Sky);
        p.Solid(Path("M58 10L33 55H52L45 89L87 39H65L78 10Z").Puffed(2), Gold);
        p.Gloss("M61 17L47 43", 3.5f);
    });

    public static Sprite Income { get; } = Painter.Icon(p =>
    {
        p.Solid(Path("M35 11Q43 17 50 11Q57 17 65 11L59 29H41Z").Puffed(2), Wood.Lit(0.2f));
        p.Solid(Path("M40 29H60C80 42 90 62 84 78C79 93 21 93 16 78C10 62 20 42 40 29Z"), Wood.Lit(0.2f));
        p.Solid(Box(35, 25, 65, 34, 4), Red);
        p.Inset(50, 62, 0.5f, PaintCoin);
    });

    public static Sprite Trolley { get; } = Painter.Icon(p =>
    {
        // Scaled by 0.66, the heap's foot at y = 76 lands at 26 + 26 * 0.66 = 43.2, behind the rim
        // that is painted over it from 37 to 49.
        p.Inset(50, 26, 0.66f, PaintSandHeap);
        p.Solid(Path("M17 44H83L75 73H25Z").Puffed(2), Red);
        p.Stroke(Path("M39 52L41 68M61 52L59 68"), Red.Deep(0.6f), 3);
        p.Solid(Box(10, 37, 90, 49, 5), Steel);
        PaintWheel(p, 33, 78, 11);
        PaintWheel(p, 67, 78, 11);
    });

    public static Sprite GoldMine { get; } = Painter.Icon(p =>
    {
        p.Solid(Path("M10 84L15 46L31 21L55 13L78 28L90 58V84Z").Puffed(2), Color.Hex(0xA08C80));
        p.Gradient(Box(30, 44, 70, 85), Ink, Dusk);
        p.Solid(Box(24, 42, 34, 86, 2) + Box(66, 42, 76, 86, 2), Wood);
        p.Solid(Box(19, 35, 81, 46, 3), Wood);
        var nugget = Path("M30 86L28 76L37 69L48 74L49 86Z").Puffed(1.5f);
        // The raised nugget comes first, so the two in front overlap its foot and the three read
        // as a pile.
        p.Solid(nugget.Moved(11, -11), Gold);
        p.Solid(nugget, Gold);
        p.Solid(nugget.Mirrored(), Gold);
        p.Sparkle(58, 61, 9);
    });

    public static Sprite Chest { get; } = Painter.Icon(p =>
    {
        p.Solid(Box(13, 48, 87, 85, 6), Wood.Deep(0.15f));
        p.Solid(Path("M11 50V40Q11 17 34 17H66Q89 17 89 40V50Z"), Wood);
        p.Stroke(Path("M16 35H84M17 68H83"), Wood.Deep(0.7f), 2);
        var band = Box(22, 17, 33, 86, 3);
        // Both straps and the crossbar are added into one figure, so they cross without seams; the
        // lock plate is a separate solid and keeps its own edge.
        p.Solid(band + band.Mirrored() + Box(10, 46, 90, 55, 3), Gold);
        p.Solid(Box(40, 41, 60, 66, 6), Gold);
        p.Fill(Disc(50, 50, 4) + Box(48, 50, 52, 59, 2), Ink);
    });

    public static Sprite Truck { get; } = Painter.Icon(PaintTruck);

    /// <summary>The window's icon.</summary>
    public static Sprite App { get; } = Painter.Icon(icon =>
    {
        var tile = Box(2, 2, 98, 98, 22);
        icon.Gradient(tile, Blue, Sky.Lit(0.5f));
        icon.Fill(Disc(78, 22, 11), Gold.Lit(0.6f));
        // The intersection with the tile trims the sand to the rounded corners.
        icon.Gradient(tile & Path("M0 64Q26 46 54 62T100 58V100H0Z"), Palette.Sand, Palette.Sand.Deep(0.6f));
        // The tile is opaque here, so the truck's thick outline falls behind it and only the seams
        // set the parts off.
        icon.Inset(50, 52, 0.92f, PaintTruck, angle: -6);
    });

    internal static void PaintTruck(Painter p)
    {
        var tank = Box(12, 22, 46, 56, 11);
        p.Solid(tank, Sky);
        p.Gradient(tank & Path("M10 44Q29 28 48 44V60H10Z"), Palette.Sand, Palette.Sand.Deep(0.5f));
        // Painted after the tank, whose bottom at y = 56 it hides from 52 down. The wheels come
        // later still, to overlap the body.
        p.Solid(Path("M11 52H48V30H64L73 47L79 51V69H11Z").Puffed(3), Orange);
        p.Solid(Path("M54 36H61L67 47H54Z").Puffed(1), Sky);
        p.Solid(Path("M78 61H85L92 79H76Z").Puffed(1.5f), Steel);
        PaintWheel(p, 26, 72, 13);
        PaintWheel(p, 59, 72, 13);
        p.Gloss("M18 35Q18 28 25 28", 3);
    }

    private static void PaintWheel(Painter p, float x, float y, float radius)
    {
        // Call this after the body, which would otherwise cover the tyre. The hub scales with the
        // wheel: radius 13 gives 5.46.
        p.Solid(Disc(x, y, radius), Slate.Deep(0.25f));
        p.Fill(Disc(x, y, radius * 0.42f), Ivory);
    }
}
