using Spot = (int X, int Y);

namespace Dunecomber.Content;

/// <summary>
/// A head in profile, on a grid where it runs from x = 0 at the neck to 100 at the snout and bites at y = 0.
/// </summary>
internal sealed record Skull
{
    private const int Hinge = 10;

    public required Spot[] Outline { get; init; }

    /// <summary>The eye first, then any other opening: the centre and the two radii.</summary>
    public required (int X, int Y, int Wide, int High)[] Sockets { get; init; }

    /// <summary>Half the width, at the neck and at the snout.</summary>
    public (float Back, float Front) Width { get; init; } = (19, 10);

    /// <summary>The gape is in degrees.</summary>
    public (int Length, int Depth, int Gape) Jaw { get; init; } = (92, 16, 16);

    public (int From, int To, int Count, int Length) Teeth { get; init; }

    /// <summary>Horns, tusks, a frill: whatever grows on the upper skull.</summary>
    public Shape[] Marks { get; init; } = [];

    public Shape Upper() => Shape.Merge([
        Tapered(Shape.Merge([
            Bones.Slab(Width.Back, Outline),
            .. Sockets.Select(socket => Bones.Socket(socket.X, socket.Y, socket.Wide, socket.High, Width.Back)),
            .. ToothRow(Teeth.Count, -Teeth.Length, 0)])),
        .. Marks]);

    public Shape Lower()
    {
        var (length, depth, gape) = Jaw;
        var jaw = Bones.Slab(Width.Back * 0.85f,
            (2, 8), (26, 0), (length + 3, 1), (length - 3, -depth * 3 / 4), (36, -depth), (4, -depth - 2));
        return Tapered(Shape.Merge([jaw, .. ToothRow(Teeth.Count - 1, Teeth.Length * 0.75f, -3)]))
            .At(-Hinge, 0, 0).Turned(roll: -gape).At(Hinge, 0, 0);
    }

    private IEnumerable<Shape> ToothRow(int count, float length, float shift)
    {
        float spacing = (Teeth.To - Teeth.From) / (Teeth.Count - 1f);
        for (int i = 0; i < count; i++)
        {
            var root = new Vector3(Teeth.To - i * spacing + shift, -MathF.Sign(length) * 2, Width.Back * -0.5f);
            var tip = root with { X = root.X - 1, Y = length * (1 - 0.3f * i / count) };
            yield return Bones.Spike(root, tip, MathF.Min(spacing * 0.5f, 5.5f)).Paired();
        }
    }

    private Shape Tapered(Shape shape) => shape with
    {
        Positions = Array.ConvertAll(shape.Positions, point =>
            point with { Z = point.Z * Maths.Lerp(1, Width.Front / Width.Back, point.X / 100) }),
    };
}
