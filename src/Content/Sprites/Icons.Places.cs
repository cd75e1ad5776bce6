/*
 * Paints pictures of places and fills the two tables behind Biome and Grade. The tables get their
 * sprites when Icons is initialised, while the painting waits until a texture needs its pixels.
 * Landscape draws the frame, sky and dunes, then calls the landmark painter it was given; Medal
 * works out colour and star layout from the grade alone. An unknown biome name makes the lookup
 * throw KeyNotFoundException, and a grade outside 0 to 4 throws IndexOutOfRangeException.
 */
using static Dunecomber.Content.Figure;
using static Dunecomber.Content.Palette;

namespace Dunecomber.Content;

// Places, biomes and fossil grades.
public static partial class Icons
{
    /// <summary>
    /// The keys are matched exactly, including case and spaces, so renaming a biome means changing
    /// its key here too.
    /// </summary>
    private static readonly Dictionary<string, Sprite> Biomes = new()
    {
        ["Golden Dunes"] = Landscape(Sky, Palette.Sand, PaintCactus),
        ["Red Canyon"] = Landscape(Color.Hex(0xFFD08A), Color.Hex(0xF2A070), PaintHoodoos),
        ["Dry Seabed"] = Landscape(Teal, Color.Hex(0xFBE0D2), PaintShell),
        ["Tundra"] = Landscape(Color.Hex(0x6FA5E6), Color.Hex(0xF4FAFF), PaintFir),
    };

    /// <summary>
    /// One medal for each of the five colours in Palette.Grade. A sixth entry without a sixth
    /// colour would fail only when it is painted, because Medal asks for the colour inside its
    /// lambda.
    /// </summary>
    private static readonly Sprite[] Grades = [.. Enumerable.Range(0, 5).Select(Medal)];

    public static Sprite Home { get; } = Painter.Icon(p =>
    {
        p.Solid(Box(66, 16, 78, 42, 2), Wood);
        p.Solid(Path("M23 48L50 24L77 48V85H23Z").Puffed(2), Ivory);
        p.Solid(Line("M14 50L50 17L86 50", 14), Red);
        p.Solid(Path("M39 86V66A11 11 0 0 1 61 66V86Z"), Blue);
    });

    public static Sprite Museum { get; } = Painter.Icon(p =>
    {
        p.Solid(Box(20, 38, 80, 78), Teal.Deep(0.5f));
        // Each column is 13 wide and starts 24.5 after the last, which leaves equal gaps of 11.5
        // and puts the middle one at x = 50.
        foreach (float left in new[] { 19, 43.5f, 68 })
            p.Solid(Box(left, 38, left + 13, 78, 2), Ivory);
        p.Solid(Path("M50 11L89 33V39H11V33Z").Puffed(2), Teal);
        p.Solid(Disc(50, 28, 6), Gold);
        p.Solid(Box(9, 75, 91, 88, 4), Ivory);
    });

    public static Sprite Map { get; } = Painter.Icon(p =>
    {
        p.Solid(Path("M11 32L37 24L63 32L89 24V79L63 87L37 79L11 87Z").Puffed(2), Ivory);
        p.Gradient(Path("M16 36L37 30L63 38L84 31V74L63 80L37 73L16 79Z"), Sky, Blue);
        p.Fill(Path("M16 52Q30 38 44 48T84 46V66Q64 78 48 66T16 72Z"), Palette.Sand);
        // Shades one fold of the sheet. It comes after sea and land to darken both, and before the
        // route and the pin to leave them bright.
        p.Fill(Path("M37 24L63 32V87L37 79Z"), Ink.WithAlpha(0.14f));
        p.Fill(Disc(26, 61, 2.8f) + Disc(36, 57, 2.8f) + Disc(46, 59, 2.8f), Red.Deep(0.4f));
        p.Solid(Path("M62 60C52 46 45 38 45 27A17 17 0 0 1 79 27C79 38 72 46 62 60Z"), Red);
        p.Fill(Disc(62, 27, 6.5f), Color.White);
    });

    public static Sprite Book { get; } = Painter.Icon(p =>
    {
        p.Solid(Box(17, 60, 82, 89, 9), Ivory);
        p.Solid(Path("M58 76H70V92L64 87L58 92Z"), Red);
        p.Solid(Path("M16 80V21Q16 10 27 10H80Q84 10 84 14V71Q84 75 80 75H27Q19 75 16 80Z"), Violet);
        p.Stroke(Path("M28 14V71"), Violet.Deep(0.6f), 3);
        // At this scale the bone's field covers x from 30 to 82, which keeps it clear of the spine
        // crease at x = 28.
        p.Inset(56, 42, 0.52f, PaintBone);
    });

    public static Sprite Visitors { get; } = Painter.Icon(p =>
    {
        p.Inset(26, 44, 0.66f, p => PaintVisitor(p, Green, Gold));
        p.Inset(74, 44, 0.66f, p => PaintVisitor(p, Pink, Orange));
        p.Inset(50, 56, 0.86f, p => PaintVisitor(p, Blue, Wood.Deep(0.6f)));
    });

    /// <summary>A round picture of the biome of that name.</summary>
    public static Sprite Biome(string name) => Biomes[name];

    /// <summary>A medal of one to five stars, for the grades 0 (common) to 4 (legendary).</summary>
    public static Sprite Grade(int grade) => Grades[grade];

    private static Sprite Medal(int grade) => Painter.Icon(p =>
    {
        // Palette has to be named: a bare Grade would mean the method of this class, which returns
        // a sprite.
        var color = Palette.Grade(grade);
        p.Solid(Star(50, 49, 40, 35, 12).Puffed(2.5f), color);
        p.Gradient(Disc(50, 49, 31), color.Deep(0.6f), color.Deep(0.25f));

        int stars = grade + 1;
        // Two to five stars get radius 13, 12, 11 and 10, and the spread below becomes 16 to 19.
        // Radius and spread always add up to 29, so the tips stay within the inner disc of radius
        // 31.
        float radius = stars == 1 ? 22 : 15 - stars;
        float spread = stars == 1 ? 0 : 29 - radius;
        for (int i = 0; i < stars; i++)
        {
            // Angles start at the top and run clockwise. Two stars are shifted by half a step, to
            // 90 and 270 degrees, so they stand side by side at x = 66 and 34 and not one above
            // the other.
            var (sin, cos) = MathF.SinCos(MathF.Tau * (stars == 2 ? i + 0.5f : i) / stars);
            Emboss(p, color, Star(50 + sin * spread, 49 - cos * spread, radius, radius / 2).Puffed(1));
        }
    });

    private static Sprite Landscape(Color sky, Color ground, Action<Painter> landmark) => Painter.Icon(p =>
    {
        p.Solid(Disc(50, 49, 42), Ivory);
        // The clip of radius 36 leaves a ring 6 wide of the ivory disc as a frame, and trims sky,
        // dunes and landmark to the round window.
        p.Inside(Disc(50, 49, 36), p =>
        {
            p.Gradient(Box(0, 10, 100, 70), sky, sky.Lit(0.6f));
            p.Fill(Disc(72, 32, 7), Ivory);
            p.Fill(Path("M0 66Q40 66 64 54Q80 48 100 60V90H0Z"), ground.Deep(0.35f));
            p.Gradient(Path("M0 62Q24 52 50 64T100 70V90H0Z"), ground, ground.Deep(0.25f));
            landmark(p);
        });
    });

    private static void PaintCactus(Painter p) =>
        p.Solid(Box(41, 22, 55, 76, 7) + Line("M30 39V47Q30 55 42 55M66 45V53Q66 61 54 61", 9), Green);

    private static void PaintHoodoos(Painter p)
    {
        var rock = Color.Hex(0xD2603C);
        p.Solid(Path("M58 72L62 48H73L78 72Z").Puffed(1), rock);
        p.Solid(Path("M27 75L35 52L33 34H51L49 52L57 75Z").Puffed(1), rock);
        p.Stroke(Path("M36 47H48M33 62H51"), rock.Lit(0.4f), 3);
        p.Solid(Box(27, 24, 57, 36, 5), rock.Deep(0.3f));
    }

    private static void PaintShell(Painter p)
    {
        p.Solid(Box(39, 64, 61, 76, 4), Pink.Lit(0.2f));
        // The ribs fan out from (50, 66). The outer pairs come first, so each inner rib overlaps
        // its neighbours and the middle one ends on top.
        foreach (int angle in new[] { -52, 52, -26, 26, 0 })
            p.Solid(Path("M47 70L41.5 38A8.7 9 0 1 1 58.5 38L53 70Z").Turned(angle, 50, 66), Pink.Lit(0.35f));
    }

    private static void PaintFir(Painter p)
    {
        var needles = Color.Hex(0x2E9E78);
        p.Solid(Box(44, 64, 54, 78, 2), Wood);
        p.Solid(Path("M49 38L70 67H28Z").Puffed(1.5f), needles);
        p.Solid(Path("M49 27L65 51H33Z").Puffed(1.5f), needles);
        p.Solid(Path("M49 20L60 37H38Z").Puffed(1.5f), Color.Hex(0xF4FAFF));
    }

    private static void PaintVisitor(Painter p, Color shirt, Color hair)
    {
        var head = Disc(50, 33, 20);
        p.Solid(Path("M23 86C21 46 79 46 77 86Z").Puffed(2), shirt);
        p.Solid(head, Color.Hex(0xFFCFA3));
        // Cutting an oval from the head itself keeps the hair flush with the skull's edge and
        // leaves the face free.
        p.Fill(head - Oval(52, 42, 21, 17), hair);
        p.Fill(Disc(43, 37, 2.5f) + Disc(58, 37, 2.5f), Ink);
    }
}
