using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>What lies about to be collected, centred on the origin and in the colours of its wallet's icon.</summary>
internal static class PickupModels
{
    private const int Teeth = 8;

    /// <summary>Darker than the icon's steel, which would be lost on pale sand.</summary>
    private static readonly Color Metal = Color.Hex(0x6580A8);

    /// <summary>For metal and crystal: bright enough to stand out of a shadow.</summary>
    public static Material Shiny { get; } = new(Material.LitShader)
    {
        Floats = { [Material.Gloss] = 0.8f },
        Colors = { [Material.Emission] = new Color(0.08f, 0.07f, 0.08f) },
    };

    /// <summary>It lies flat, to be turned about y.</summary>
    public static Mesh Gear { get; } = Shape.ToMesh(() => Shape.Merge(
        Lathe(16, (0.2f, -0.09f), (0.38f, -0.09f), (0.38f, -0.09f), (0.38f, 0.09f), (0.38f, 0.09f), (0.2f, 0.09f))
            .Painted(Palette.Dusk, Metal),
        Extrusion([new(-0.11f, 0.33f), new(0.11f, 0.33f), new(0.07f, 0.52f), new(-0.07f, 0.52f)], 0.175f)
            .Turned(pitch: 90).Around(Teeth).Painted(Palette.Dusk, Metal),
        Ring(0.18f, 0.08f, 12, 5).Scaled(1, 1.7f, 1).Painted(Palette.Sky)));

    public static Mesh Gem { get; } = Shape.ToMesh(() => Shape.Merge(
        Facets(Palette.Pink.Deep(0.5f), Palette.Pink, (0, -0.34f), (0.34f, 0.08f)),
        Facets(Palette.Pink, Palette.Pink.Lit(0.35f), (0.34f, 0.08f), (0.2f, 0.25f)),
        Facets(Palette.Pink.Lit(0.55f), Palette.Pink.Lit(0.55f), (0.2f, 0.25f), (0, 0.25f))));

    /// <summary>A six-sided band whose faces take the two colours in turn.</summary>
    public static Shape Facets(Color even, Color odd, params (float Radius, float Y)[] profile) =>
        Lathe(6, profile).Faceted()
            .Painted((_, normal) => MathF.Sin(3 * MathF.Atan2(normal.Z, normal.X)) > 0 ? even : odd);
}
