using Spot = (int X, int Y);

namespace Dunecomber.Content;

/// <summary>
/// A skeleton being drawn, from the snout to the tail, on a grid about 100 long with the ground at y = 0. Each call
/// adds pieces, and pieces that follow one another are buried together.
/// </summary>
/// <param name="girth">The radius of a vertebra of the back.</param>
/// <param name="width">Half the width of the chest.</param>
internal sealed partial class Skeleton(float girth, float width)
{
    private const float VertebraSpacing = 2.1f;

    private static readonly Color Ivory = Color.Hex(0xFFF1D0);
    private static readonly Color FarIvory = Color.Hex(0xD8BE92);

    private readonly List<Shape> _pieces = [];
    private readonly List<Vector3> _rests = [];

    public IReadOnlyList<Shape> Pieces => _pieces;

    public Bounds Bounds => Bounds.Enclosing(_pieces.Select(piece => piece.Bounds));

    /// <summary>Where the rods of an exhibit hold it.</summary>
    public IReadOnlyList<Vector3> Rests => _rests;

    public Skeleton Piece(params IEnumerable<Shape> bones)
    {
        _pieces.Add(Aged(Shape.Merge(bones)));
        return this;
    }

    /// <summary>Adds bones to the last piece.</summary>
    public Skeleton With(params IEnumerable<Shape> bones)
    {
        _pieces[^1] = Shape.Merge(_pieces[^1], Aged(Shape.Merge(bones)));
        return this;
    }

    public Skeleton RestingOn(params Spot[] spots)
    {
        _rests.AddRange(spots.Select(spot => spot.At()));
        return this;
    }

    /// <summary>Turns all that is drawn so far about the origin, snout upward, and raises it.</summary>
    public Skeleton Reared(float degrees, float lift)
    {
        for (int i = 0; i < _pieces.Count; i++)
            _pieces[i] = _pieces[i].Turned(roll: degrees).At(0, lift, 0);
        return this;
    }

    /// <param name="tilt">Degrees by which the snout is raised.</param>
    public Skeleton Head(Skull skull, Spot at, float length, float tilt = 0)
    {
        return Piece(Placed(skull.Upper())).Piece(Placed(skull.Lower()));

        Shape Placed(Shape part) => part.At(-8, -14, 0).Scaled(length / 100).Turned(roll: tilt).At(at.At());
    }

    /// <param name="path">From the head to the shoulders.</param>
    public Skeleton Neck(Spot[] path, float slim = 0.85f) => Piece(Column(path, [slim, 1], [0]));

    /// <summary>The backbone and the rib cage.</summary>
    /// <param name="path">From the shoulders to the hips.</param>
    /// <param name="crest">The heights of the spines along the back.</param>
    public Skeleton Trunk(Spot[] path, int ribs, float depth, float[]? crest = null)
    {
        var back = Bones.Along(path, 1);
        return RestingOn(path[0], path[^1])
            .Piece(Column(path, [1], crest ?? [girth * 2]))
            .Piece(Enumerable.Range(0, ribs).Select(i =>
            {
                float t = i / (ribs - 1f);
                var root = back[(int)(Maths.Lerp(0.08f, 0.76f, t) * back.Length)];
                return Rib(root, depth * Bones.Blend([0.8f, 1, 0.95f, 0.65f], t)).Paired();
            }));
    }

    public Skeleton Hips(Spot at, float size) => Piece(Shape.Merge(
            Bones.Slab(9, (-66, 22), (0, 40), (62, 30), (26, -6), (42, -56), (-4, -30), (-58, -68), (-28, -6)),
            Bones.Socket(0, 2, 14, 14, halfWidth: 9))
        .Scaled(size / 100).At(at.At(-width * 0.5f)).Paired());

    /// <param name="path">From the hips to the tip.</param>
    /// <param name="crest">The heights of the spines along it.</param>
    /// <param name="slim">The girth at the root, as a share of the back's.</param>
    public Skeleton Tail(Spot[] path, float[]? crest = null, float slim = 1) =>
        Piece(Column(path, [slim, slim * 0.8f, slim * 0.45f], crest ?? [girth * 2, girth * 1.6f, girth, 0]));

    /// <summary>Vertebrae along a path; both rows run from its start to its end.</summary>
    private IEnumerable<Shape> Column(Spot[] path, float[] girths, float[] crest)
    {
        var joints = Bones.Along(path, girth * VertebraSpacing * girths.Average());
        for (int i = 1; i < joints.Length; i++)
        {
            float t = (i - 0.5f) / (joints.Length - 1);
            float radius = girth * Bones.Blend(girths, t), height = Bones.Blend(crest, t);
            yield return Bones.Bead(joints[i - 1], joints[i], radius);

            var (center, backward) = ((joints[i - 1] + joints[i]) / 2, (joints[i] - joints[i - 1]).Normalized());
            var up = new Vector3(backward.Y, -backward.X, 0);
            if (height > radius * 1.2f)
                yield return Shapes.Tube(
                    radius * 0.8f, radius * 0.6f, 4, center, center + up * height + backward * radius * 0.4f);
        }
    }

    private Shape Rib(Vector3 root, float depth) => Shapes.Tube(girth * 0.68f, girth * 0.5f, 4, Shapes.Spline(4,
        root,
        root + new Vector3(depth * -0.1f, depth * -0.22f, width * -0.85f),
        root + new Vector3(depth * -0.13f, depth * -0.64f, -width),
        root + new Vector3(0, -depth, width * -0.55f)));

    /// <summary>Turns white to ivory, darker on the far flank so that the near one stands out.</summary>
    private Shape Aged(Shape shape) => shape with
    {
        Colors = [.. shape.Colors.Zip(shape.Positions, (color, point) =>
            color * Color.Lerp(Ivory, FarIvory, Maths.Clamp01(point.Z / width * 1.5f - 0.2f)))],
    };
}
