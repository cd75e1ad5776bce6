/*
 * Builds a toolbox as three separate meshes, so that the lid can swing and the tools can be shown
 * apart from the case. The case stands on y = 0, centred on x and z, while the lid is modelled
 * about its own rear lower edge and belongs at `Hinge`. Turned about x there, it opens without any
 * further offset.
 */
using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>A toolbox whose latches face -z.</summary>
internal static class ChestModels
{
    /// <summary>
    /// The case, the lid and `Hinge` all follow these sizes, but the x of 0.3 for latches and
    /// straps is fixed, so a much narrower box would lose them over its sides.
    /// </summary>
    private const float Width = 1.1f, Depth = 0.66f, Height = 0.46f;

    /// <summary>The origin of the <see cref="Lid"/>.</summary>
    public static Vector3 Hinge => new(0, Height, Depth / 2);

    /// <summary>
    /// The box is solid: a dark plate 0.005 above its top passes for the inside, and the small gap
    /// keeps the two surfaces from flickering.
    /// </summary>
    public static Mesh Case { get; } = Shape.ToMesh(() => Shape.Merge(
        Box(Width, Height, Depth, 0.05f).At(0, Height / 2, 0).Painted(Palette.Blue.Deep(0.5f), Palette.Blue),
        Plate(Width - 0.14f, Depth - 0.14f).At(0, Height + 0.005f, 0).Painted(Palette.Dusk.Lit(0.12f)),
        Box(Width + 0.06f, 0.1f, Depth + 0.06f, 0.03f).At(0, 0.05f, 0).Painted(Palette.Slate),
        Box(0.14f, 0.2f, 0.06f, 0.02f).At(0.3f, Height - 0.12f, -Depth / 2).Mirrored().Painted(Palette.Gold)));

    /// <summary>
    /// The last shift moves the finished lid by -0.33, which leaves the origin near its back edge.
    /// Placed at `Hinge`, z = 0.33, it is centred over the case again.
    /// </summary>
    public static Mesh Lid { get; } = Shape.ToMesh(() => Shape.Merge(
        Box(Width + 0.05f, 0.22f, Depth + 0.05f, 0.08f).At(0, 0.11f, 0).Painted(Palette.Blue, Palette.Blue.Lit(0.2f)),
        Box(0.12f, 0.24f, Depth + 0.09f, 0.04f).At(0.3f, 0.125f, 0).Mirrored().Painted(Palette.Gold),
        Tube(0.04f, 0.04f, 5, new(-0.17f, 0.2f, 0), new(-0.14f, 0.35f, 0), new(0.14f, 0.35f, 0), new(0.17f, 0.2f, 0))
            .Painted(Palette.Ivory)).At(0, 0, -Depth / 2));

    /// <summary>A spanner, a screwdriver and a hammer that stand in the open case.</summary>
    public static Mesh Tools { get; } = Shape.ToMesh(() => Shape.Merge(
        Extrusion(
            [
                new(-0.05f, 0), new(0.05f, 0), new(0.05f, 0.36f), new(0.15f, 0.46f), new(0.13f, 0.62f),
                new(0.06f, 0.62f), new(0.05f, 0.49f), new(-0.05f, 0.49f), new(-0.06f, 0.62f),
                new(-0.13f, 0.62f), new(-0.15f, 0.46f), new(-0.05f, 0.36f),
            ], 0.07f).Painted(Palette.Steel.Lit(0.4f)).Turned(roll: 20).At(-0.24f, 0, 0),
        Shape.Merge(
            Cylinder(0.025f, 0.3f, 5).Painted(Palette.Steel),
            Tube(0.06f, 0.075f, 6, new(0, 0.28f, 0), new(0, 0.54f, 0)).Painted(Palette.Red)).At(0, 0, -0.06f),
        Shape.Merge(
            Cylinder(0.04f, 0.45f, 5).Painted(Palette.Wood),
            Box(0.32f, 0.15f, 0.15f, 0.03f).At(0, 0.5f, 0).Painted(Palette.Gold)).Turned(roll: -22).At(0.22f, 0, 0))
        .Turned(pitch: 12));
}
