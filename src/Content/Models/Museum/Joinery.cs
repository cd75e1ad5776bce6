using static Dunecomber.Content.Shapes;

namespace Dunecomber.Content;

/// <summary>The stuffs and the plain parts that the museum is built of.</summary>
internal static class Joinery
{
    public static readonly Color Marble = Color.Hex(0xFFF4DE);
    public static readonly Color Limestone = Color.Hex(0xE6CBA2);
    public static readonly Color Brass = Color.Hex(0xF7BE3A);
    public static readonly Color Timber = Color.Hex(0xD49A58);
    public static readonly Color Terracotta = Color.Hex(0xD96F45);

    /// <summary>A box on the floor between two values of x and two of z.</summary>
    public static Shape Span(float left, float right, float near, float far, float height) =>
        Block(right - left, height, far - near).At((left + right) / 2, 0, (near + far) / 2);

    /// <summary>A convex outline that faces the front, listed clockwise.</summary>
    public static Shape Facing(params Vector2[] outline) => Shape.Smooth(
        Array.ConvertAll(outline, point => new Vector3(point, 0)),
        [.. Enumerable.Range(2, outline.Length - 2).SelectMany(i => new[] { 0, i - 1, i })]);

    /// <summary>A rectangle that faces the front and stands on the origin.</summary>
    public static Shape Board(float width, float height) =>
        Facing(new(-width / 2, 0), new(-width / 2, height), new(width / 2, height), new(width / 2, 0));

    /// <summary>The upper half of a circle about the origin, from left to right.</summary>
    public static Vector2[] Arc(float radius, int steps = 10) => [.. Enumerable.Range(0, steps + 1)
        .Select(i => float.SinCosPi((float)i / steps))
        .Select(angle => new Vector2(-angle.CosPi, angle.SinPi) * radius)];

    /// <summary>The outline of a round-headed opening that stands on the origin.</summary>
    public static Vector2[] Arch(float width, float height) =>
        [new(-width / 2, 0), .. Arc(width / 2).Select(point => point with { Y = point.Y + height - width / 2 }),
            new(width / 2, 0)];

    /// <summary>A moulding around an <see cref="Arch"/>.</summary>
    public static Shape Surround(float width, float height, float breadth, float depth) =>
        Extrusion([.. Arch(width + 2 * breadth, height + breadth), .. Enumerable.Reverse(Arch(width, height))], depth);
}
