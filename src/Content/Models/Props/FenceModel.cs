using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

public static class FenceModel
{
    private static readonly Color Wood = Color.Hex(0xA9713F);
    private static readonly Color Paint = Color.Hex(0xFFF1D6);
    private static readonly Color Rope = Color.Hex(0xE8543E);

    /// <summary>A post with a rope that sags along x to either side, and meets those of posts 0.8 away.</summary>
    public static Mesh Post { get; } = Shape.ToMesh(() => Shape.Merge(
        Lathe(5, (0.075f, 0), (0.085f, 0.5f)).Painted(Wood.Shaded(0.75f), Wood),
        Lathe(5, (0.085f, 0.5f), (0.085f, 0.62f), (0, 0.68f)).Painted(Paint),
        Lathe(3, (0.035f, -0.41f), (0.035f, -0.2f), (0.035f, 0), (0.035f, 0.2f), (0.035f, 0.41f)).Turned(roll: 90)
            .Bent(point => point.WithY(point.Y + 0.33f + MathF.Pow(0.41f - MathF.Abs(point.X), 2) * 0.7f)).Painted(Rope)));

    /// <summary>A surveyor's striped pole whose pennant points along +x.</summary>
    public static Mesh StartFlag { get; } = Shape.ToMesh(() => Shape.Merge(
        PropParts.Banded(5, [Paint, Rope], [.. Enumerable.Range(0, 6).Select(band => (0.04f, band * 0.26f))]),
        Ball(0.07f, 5).At(0, 1.33f, 0).Painted(Palette.Gold),
        Extrusion([new(0, 0), new(0.5f, 0.17f), new(0, 0.34f)], 0.03f).At(0.03f, 0.92f, 0).Painted(Palette.Gold)));
}
