using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>The leaves, limbs and stones that the props of all biomes are put together from.</summary>
internal static class PropParts
{
    /// <summary>
    /// A pointed blade that arches from the origin toward +z and ends at the height <paramref name="tipY"/>.
    /// </summary>
    public static Shape Leaf(float reach, float archY, float tipY, float width) =>
        Tube(t => 4 * t * (1 - t) * width / 6, 4,
            Spline(3, Vector3.Zero, new(0, archY, reach * 0.5f), new(0, tipY, reach))).Scaled(3, 1, 1);

    /// <summary>A tapering tube that curves through the points.</summary>
    public static Shape Limb(float startRadius, float endRadius, int sides, params Vector3[] through) =>
        Tube(startRadius, endRadius, sides, Spline(through.Length, through));

    /// <summary>A squat stone, sunk a little into the ground.</summary>
    public static Shape Stone(float radius, int seed, Color foot, Color top, int sides = 6) =>
        Rock(radius, seed, sides).Scaled(1, 0.8f, 1).At(0, radius * 0.4f, 0).Painted(foot, top);

    /// <summary>A flat, five-sided pebble of 15 triangles.</summary>
    public static Shape Pebble(float radius, Color color) =>
        Lathe(5, (radius, -0.02f), (radius * 0.7f, radius * 0.5f), (0, radius * 0.62f)).Scaled(1, 1, 0.78f).Faceted()
            .Painted(color.Shaded(0.85f), color);

    /// <summary>Thin blades that fan out from the origin.</summary>
    public static Shape Tuft(float height, int blades, Color root, Color tip) =>
        Each(blades, i => Lathe(3, (height * 0.12f, 0), (0, height * (1 - i % 3 * 0.16f)))
            .Turned(pitch: 10 + i % 3 * 17).At(0, 0, height * 0.08f).Turned(yaw: i * 137)).Painted(root, tip);

    /// <summary>
    /// A faceted stack of bands, each of one colour, that follows a profile of (radius, height) points.
    /// </summary>
    public static Shape Banded(int sides, Color[] colors, params (float Radius, float Y)[] profile) => Shape.Merge(
        profile.Zip(profile.Skip(1)).Select((band, i) =>
            Lathe(sides, band.First, band.Second).Faceted().Painted(colors[i % colors.Length])));

    /// <summary>Darkens every other column of a lathe with an even number of sides.</summary>
    public static Shape Ribbed(this Shape lathe, int sides, Color ridge, Color groove) => lathe.Painted((point, _) =>
        Color.Lerp(groove, ridge, 0.5f + 0.5f * MathF.Cos(MathF.Atan2(point.Z, point.X) * sides / 2)));

    /// <summary>Paints what faces the sky.</summary>
    public static Shape Capped(this Shape shape, Color color, float steepest = 0.6f) => shape with
    {
        Colors = [.. shape.Colors.Zip(shape.Normals, (own, normal) => normal.Y > steepest ? color : own)],
    };
}
