/*
 * Builds twelve visitor meshes, and a gold material that can replace their colours. A look is just
 * a number, from which Person and Headgear pick shirt, skin, hair, headgear and size by
 * remainders. Every look is built twice with opposite strides, and the second build becomes the
 * blend shape.
 */
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>
/// Round-headed little people who face +z. Each is one mesh, whose blend shape swaps the leading leg.
/// </summary>
internal static class VisitorModel
{
    /// <summary>The blend weight at which both feet stand together.</summary>
    public const float Standing = 50;

    /// <summary>
    /// Stride is the angle in degrees by which a leg swings forward or back.
    /// </summary>
    private const float Stride = 34, HeadY = 1.62f, HeadRadius = 0.43f;

    /// <summary>
    /// Static initialisers run from top to bottom, so these palettes have to stay above Looks,
    /// whose builders index them.
    /// </summary>
    private static readonly Color[] Shirts =
        [Palette.Red, Palette.Blue, Palette.Green, Palette.Violet, Palette.Pink,
            Palette.Teal, Palette.Orange, Color.White];

    private static readonly Color[] Skins =
        [Color.Hex(0xFFD2A8), Color.Hex(0xC98A5A), Color.Hex(0xF2B98A), Color.Hex(0x8F5B3A)];

    private static readonly Color[] Hairs =
        [Color.Hex(0x5A3520), Color.Hex(0x2E2530), Color.Hex(0xE8B04A), Color.Hex(0xB8512B), Color.Hex(0x7A4B2A)];

    /// <summary>
    /// Both builds must yield the same vertices in the same order, so only angles may depend on the
    /// stride. Halfway between them the forward and backward offsets cancel out, which brings the
    /// legs together.
    /// </summary>
    public static IReadOnlyList<Mesh> Looks { get; } = [.. Enumerable.Range(0, 12)
        .Select(look => Shape.ToMesh(() => Person(look, Stride), () => Person(look, -Stride)))];

    /// <summary>Turns any of the looks into gold.</summary>
    public static Material Golden { get; } = new(Material.LitShader)
    {
        Floats = { [Material.Gloss] = 1 },
        Colors = { [Material.BaseColor] = Color.Hex(0x9E801F), [Material.Emission] = Color.Hex(0x946305) },
    };

    private static Shape Person(int look, float stride)
    {
        var (shirt, skin) = (Shirts[look % Shirts.Length], Skins[look % Skins.Length]);
        // Legs and arms hang down from the origin, so that a turn swings them about hip or
        // shoulder before they are moved into place.
        var leg = Lathe(5, (0, -0.62f), (0.16f, -0.56f), (0.15f, 0)).Painted(Palette.Ink, Palette.Slate);
        // The sleeve ends at -0.3 in the arm's own coordinates, so it is painted before the arm is
        // turned.
        var arm = Lathe(4, (0, -0.62f), (0.13f, -0.5f), (0.12f, -0.05f), (0, 0.06f))
            .Painted((point, _) => point.Y < -0.3f ? skin : shirt);
        // Each arm swings against the leg on its side.
        var person = Shape.Merge(
            Headgear(look).At(0, HeadY, 0),
            Lathe(4, (0.085f, 0), (0, 0.03f)).Turned(pitch: 85).At(0.15f, HeadY, HeadRadius - 0.04f)
                .Mirrored().Painted(Palette.Ink),
            Ball(HeadRadius).At(0, HeadY, 0).Painted(skin),
            Lathe(7, (0.36f, 0.52f), (0.38f, 0.85f), (0.3f, 1.18f), (0, 1.3f))
                .Scaled(1, 1, 0.85f).Painted(shirt.Shaded(0.85f), shirt),
            leg.Turned(pitch: stride).At(0.16f, 0.6f, 0),
            leg.Turned(pitch: -stride).At(-0.16f, 0.6f, 0),
            arm.Turned(pitch: -stride, roll: 16).At(0.36f, 1.14f, 0),
            arm.Turned(pitch: stride, roll: -16).At(-0.36f, 1.14f, 0));
        // Looks 3 and 8 stay small, the others are enlarged.
        return person.Scaled(look % 5 == 3 ? 1 : 1.3f);
    }

    /// <summary>Hair, a cap or a sun hat: what tells people apart from behind.</summary>
    private static Shape Headgear(int look)
    {
        // At 0.46 the dome is a little wider than the head, so it covers it.
        var dome = Lathe(8, (0.46f, -0.04f), (0.42f, 0.24f), (0.24f, 0.44f), (0, 0.5f));
        var hair = dome.Turned(pitch: -38).Painted(Hairs[look % Hairs.Length]);
        return (look % 4) switch
        {
            0 => hair,
            1 => Shape.Merge(dome.Turned(pitch: -22), Disc(0.3f, 6).At(0, 0.2f, 0.46f))
                .Painted(Shirts[(look + 5) % Shirts.Length]),
            2 => Shape.Merge(hair, Ball(0.2f, 5).At(0, 0.4f, -0.34f).Painted(Hairs[look % Hairs.Length])),
            _ => Shape.Merge(dome, Lathe(8, (0.68f, 0.06f), (0.42f, 0.16f)))
                .Turned(pitch: -18).Painted(Palette.Sand.Shaded(0.85f), Palette.Sand),
        };
    }
}
