/*
 * Holds painting methods that other icons build on, next to the sprites of collected things.
 * PaintCoin, PaintBone and PaintSandHeap take a Painter, so they can fill a sprite of their own
 * or, through Painter.Inset, a part of a larger icon. PaintBlankCoin is the base of both coins;
 * Emboss then adds the mark and has to follow the surface it lies on.
 */
using static Dunecomber.Content.Figure;
using static Dunecomber.Content.Palette;

namespace Dunecomber.Content;

/// <summary>
/// Every icon of the interface. Each is square and reads at 40 pixels. Here: what the player collects.
/// </summary>
public static partial class Icons
{
    public static Sprite Coin { get; } = Painter.Icon(PaintCoin);

    public static Sprite MuseumCoin { get; } = Painter.Icon(p =>
    {
        PaintBlankCoin(p, Gold, face: Teal);
        Emboss(p, Teal, Path("M50 28L68 41H32Z").Puffed(1.5f) + Box(31, 63, 69, 69, 2)
            + Line("M38 47V58M50 47V58M62 47V58", 6.5f));
    });

    public static Sprite Gear { get; } = Painter.Icon(p =>
    {
        p.Solid(Cog(8) - Disc(50, 50, 11), Steel);
        // The ring's hole has radius 10 against the cog's 11, so the ring covers the inner edge of
        // the steel.
        p.Solid(Disc(50, 50, 20) - Disc(50, 50, 10), Blue);
        p.Gloss("M27 41Q30 32 38 27", 3.5f);
    });

    public static Sprite Gem { get; } = Painter.Icon(p =>
    {
        p.Solid(Path("M29 18H71L90 41L50 87L10 41Z").Puffed(2), Pink);
        // The facets share their corner points and so meet without gaps. They stop at the
        // unrounded outline, which leaves the edge of the solid visible around them.
        p.Fill(Path("M29 18H50L33 41H10Z"), Pink.Lit(0.55f));
        p.Fill(Path("M50 18L67 41H33Z"), Pink.Lit(0.75f));
        p.Fill(Path("M50 18H71L90 41H67Z"), Pink.Lit(0.25f));
        p.Fill(Path("M33 41H67L50 87Z"), Pink.Lit(0.15f));
        p.Fill(Path("M67 41H90L50 87Z"), Pink.Deep(0.55f));
        p.Sparkle(31, 33, 12);
    });

    public static Sprite Ticket { get; } = Painter.Icon(icon => icon.Inset(50, 49, 1, p =>
    {
        // The discs are centred just beyond the ends and bite a notch out of each.
        p.Solid(Box(10, 26, 90, 74, 7) - Disc(9, 50, 9) - Disc(91, 50, 9), Red);
        p.Stroke(Box(25, 34, 75, 65, 5), Red.Lit(0.65f), 2.5f);
        Emboss(p, Red, Path("M44 41L60 49L44 57Z").Puffed(2));
    }, angle: -18));

    public static Sprite Bone { get; } = Painter.Icon(PaintBone);

    public static Sprite SandHeap { get; } = Painter.Icon(PaintSandHeap);

    private static void PaintCoin(Painter p)
    {
        PaintBlankCoin(p, Gold, face: Gold);
        Emboss(p, Gold, Star(50, 50, 19, 9.5f).Puffed(2));
    }

    private static void PaintBlankCoin(Painter p, Color metal, Color face)
    {
        p.Solid(Disc(50, 49, 41), metal);
        p.Gradient(Disc(50, 49, 30), face.Deep(0.4f), face.Deep(0.15f));
        // Moving the face by (1, 3) uncovers a sliver at its upper left. Darkened, it reads as the
        // shadow of the raised edge.
        p.Rim(Disc(50, 49, 30), 1, 3, face.Deep(0.7f));
        p.Gloss("M18 35Q23 23 35 17", 3.5f);
    }

    private static void PaintBone(Painter p)
    {
        var knuckles = Disc(19, 40, 13) + Disc(19, 60, 13);
        // The knuckles are mirrored before the turn; mirroring a tilted bone would put the second
        // pair off its end.
        p.Solid((Box(20, 40, 80, 60) + knuckles + knuckles.Mirrored()).Turned(-42), Ivory);
        p.Gloss("M39 54L54 40");
    }

    private static void PaintSandHeap(Painter p)
    {
        var heap = Path("M9 76C24 64 35 21 50 21S76 64 91 76C88 88 12 88 9 76Z");
        p.Solid(heap, Palette.Sand);
        p.Fill(heap & Path("M54 18C66 44 52 62 64 90H99V18Z"), Palette.Sand.Deep(0.8f).WithAlpha(0.35f));
        foreach (var (x, y) in new[] { (32, 68), (44, 56), (47, 73), (62, 52), (70, 70) })
            p.Fill(Disc(x, y, 2.4f), Palette.Sand.Deep(0.8f));
        p.Gloss("M38 44Q42 33 48 29");
    }

    /// <summary>
    /// One tooth is drawn at the top and repeated around the centre. Its foot at y = 24 lies inside
    /// the disc, which reaches up to y = 19, so tooth and disc fuse.
    /// </summary>
    private static Figure Cog(int teeth) =>
        Disc(50, 50, 31) + Path("M45.5 11.5H54.5L57 24H43Z").Puffed(2.5f).Around(teeth);

    /// <summary>A pale mark that stands out from a surface of the given colour.</summary>
    private static void Emboss(Painter p, Color surface, Figure mark)
    {
        // The shadow goes first, 3 lower, so that the mark covers all but its lower edge.
        p.Fill(mark.Moved(0.6f, 3), surface.Deep(0.85f));
        p.Gradient(mark, surface.Lit(0.95f), surface.Lit(0.65f));
    }
}
