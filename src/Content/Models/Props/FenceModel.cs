using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

internal static class FenceModel
{
    private static readonly Color Paint = Color.Hex(0xFFF1D6);
    private static readonly Color Stripe = Color.Hex(0xE8543E);

    /// <summary>A stout post with a rail along x, which meets those of posts 0.8 away.</summary>
    public static Mesh Post { get; } = Shape.ToMesh(() => Shape.Merge(
        Lathe(4, (0.14f, 0), (0.14f, 0.42f), (0, 0.48f)).Turned(yaw: 45).Faceted().Painted(Paint.Deep(0.3f), Paint),
        Lathe(4, (0.09f, -0.4f), (0.09f, 0.4f)).Turned(yaw: 45).Faceted().Turned(roll: 90).At(0, 0.3f, 0)
            .Painted(Paint.Deep(0.12f))));

    /// <summary>A surveyor's striped pole whose pennant points along +x.</summary>
    public static Mesh StartFlag { get; } = Shape.ToMesh(() => Shape.Merge(
        PropParts.Banded(5, [Paint, Stripe], [.. Enumerable.Range(0, 6).Select(band => (0.04f, band * 0.26f))]),
        Ball(0.07f, 5).At(0, 1.33f, 0).Painted(Palette.Gold),
        Extrusion([new(0, 0), new(0.5f, 0.17f), new(0, 0.34f)], 0.03f).At(0.03f, 0.92f, 0).Painted(Palette.Gold)));
}
