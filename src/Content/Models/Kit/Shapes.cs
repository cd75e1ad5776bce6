namespace Dunecomber.Content;

/// <summary>The basic shapes that every model is made of. They are white until painted.</summary>
public static class Shapes
{
    /// <summary>
    /// Centred on the origin. With a <paramref name="rounding"/> it has 44 triangles and softly shaded edges.
    /// </summary>
    public static Shape Box(float x, float y, float z, float rounding = 0)
    {
        var half = new Vector3(x, y, z) * 0.5f;
        if (rounding <= 0)
            return Extrusion(
                [new(-half.X, -half.Y), new(half.X, -half.Y), new(half.X, half.Y), new(-half.X, half.Y)], z);

        // Each corner has three vertices, one on each face that meets there, with that face's normal.
        var inner = Vector3.Max(half - new Vector3(rounding), half * 0.02f);
        var positions = new Vector3[24];
        var normals = new Vector3[24];
        var indices = new List<int>();
        for (int corner = 0; corner < 8; corner++)
        {
            var side = new Vector3((corner & 1) * 2 - 1, (corner & 2) - 1, (corner & 4) / 2 - 1);
            for (int axis = 0; axis < 3; axis++)
            {
                positions[corner * 3 + axis] = inner.WithElement(axis, half[axis]) * side;
                normals[corner * 3 + axis] = Vector3.Zero.WithElement(axis, side[axis]);
            }
        }
        for (int corner = 0; corner < 8; corner++)
        {
            AddFace(corner * 3, corner * 3 + 1, corner * 3 + 2);
            for (int axis = 0; axis < 3; axis++)
            {
                int u = (axis + 1) % 3, v = (axis + 2) % 3, across = corner | 1 << axis;
                if (across != corner)
                    AddFace(corner * 3 + u, corner * 3 + v, across * 3 + v, across * 3 + u);
                if ((corner & ~(1 << axis)) == 0)
                    AddFace(
                        [.. new[] { 0, 1 << u, 1 << u | 1 << v, 1 << v }.Select(step => (corner | step) * 3 + axis)]);
            }
        }
        return Shape.Smooth(positions, [.. indices]) with { Normals = normals };

        void AddFace(params int[] ring)
        {
            var (a, b, c) = (positions[ring[0]], positions[ring[1]], positions[ring[2]]);
            if (Vector3.Dot(Vector3.Cross(b - a, c - a), a) < 0)
                Array.Reverse(ring);
            for (int i = 2; i < ring.Length; i++)
                indices.AddRange(ring[0], ring[i - 1], ring[i]);
        }
    }

    /// <summary>A box that stands on the origin.</summary>
    public static Shape Block(float x, float y, float z, float rounding = 0) => Box(x, y, z, rounding).At(0, y / 2, 0);

    /// <summary>
    /// A profile of (radius, height) points turned about the y axis, listed upward along the outside. A point given
    /// twice makes a crease; a radius of 0 closes the end.
    /// </summary>
    public static Shape Lathe(int sides, params (float Radius, float Y)[] profile) =>
        Skin([.. profile.Select(ring => (new Vector3(0, ring.Y, 0), Quaternion.Identity, ring.Radius))], sides);

    /// <summary>Standing on the origin, with flat ends.</summary>
    public static Shape Cylinder(float radius, float height, int sides = 10, float? topRadius = null)
    {
        float top = topRadius ?? radius;
        return Lathe(sides, (0, 0), (radius, 0), (radius, 0), (top, height), (top, height), (0, height));
    }

    public static Shape Ball(float radius, int sides = 8)
    {
        int rings = Math.Max(3, sides * 2 / 3);
        return Lathe(sides, [.. Enumerable.Range(0, rings + 1).Select(i => float.SinCosPi((float)i / rings))
            .Select(angle => (angle.SinPi * radius, -angle.CosPi * radius))]);
    }

    /// <summary>Lying flat around the origin.</summary>
    public static Shape Ring(float radius, float thickness, int sides = 14, int tubeSides = 6) =>
        Lathe(sides, [.. Enumerable.Range(0, tubeSides + 1).Select(i => float.SinCosPi(2f * i / tubeSides))
            .Select(angle => (radius + angle.SinPi * thickness, -angle.CosPi * thickness))]);

    /// <summary>A tube that tapers evenly along a path, with blunt ends.</summary>
    public static Shape Tube(float startRadius, float endRadius, int sides, params IReadOnlyList<Vector3> path) =>
        Tube(t => Maths.Lerp(startRadius, endRadius, t), sides, path);

    /// <param name="radiusAt">From the share of the path's points passed, 0 to 1.</param>
    public static Shape Tube(Func<float, float> radiusAt, int sides, params IReadOnlyList<Vector3> path)
    {
        var rings = new List<(Vector3 Center, Quaternion Turn, float Radius)>();
        var turn = Quaternion.Identity;
        for (int i = 0; i < path.Count; i++)
        {
            var heading = Vector3.Normalize(path[Math.Min(i + 1, path.Count - 1)] - path[Math.Max(i - 1, 0)]);
            turn = ShortestTurn(Vector3.Transform(Vector3.UnitY, turn), heading) * turn;
            float radius = radiusAt((float)i / (path.Count - 1));
            if (i == 0 && radius > 0)
                rings.Add((path[i] - heading * radius * 0.6f, turn, 0));
            rings.Add((path[i], turn, radius));
            if (i == path.Count - 1 && radius > 0)
                rings.Add((path[i] + heading * radius * 0.6f, turn, 0));
        }
        return Skin(rings, sides);
    }

    /// <summary>A smooth path through the points, in <paramref name="steps"/> segments.</summary>
    public static Vector3[] Spline(int steps, params Vector3[] through) =>
        [.. Enumerable.Range(0, steps + 1).Select(step =>
        {
            float along = (float)step / steps * (through.Length - 1);
            int i = Math.Min((int)along, through.Length - 2);
            var (a, b, t) = (through[i], through[i + 1], along - i);
            var leaving = i > 0 ? (b - through[i - 1]) * 0.5f : b - a;
            var arriving = i + 2 < through.Length ? (through[i + 2] - a) * 0.5f : b - a;
            return Maths.Lerp(a, b, Ease.InOut(t)) + (leaving * (1 - t) - arriving * t) * (t * (1 - t));
        })];

    /// <summary>An outline in the x-y plane, which may be concave but not cross itself, made thick along z.</summary>
    public static Shape Extrusion(IReadOnlyList<Vector2> outline, float depth)
    {
        var points = Outlines.Anticlockwise(outline);
        var face =
            Shape.Smooth([.. points.Select(point => new Vector3(point, depth * 0.5f))], Outlines.Triangulate(points));
        var edges = points.Select((point, i) => (From: point, To: points[(i + 1) % points.Length]));
        var walls = edges.Select(edge => Shape.Smooth(
            [new(edge.From, -depth / 2), new(edge.To, -depth / 2), new(edge.To, depth / 2), new(edge.From, depth / 2)],
            [0, 1, 2, 0, 2, 3]));
        return Shape.Merge([face, face.Scaled(1, 1, -1), .. walls]);
    }

    /// <summary>A faceted lump about the origin; the same <paramref name="seed"/> gives the same lump.</summary>
    public static Shape Rock(float radius, int seed, int sides = 6)
    {
        var dice = new Random(seed);
        return Ball(radius, sides).Bent(point =>
            point * (0.8f + 0.35f * dice.NextSingle())
                + new Vector3(dice.NextSingle() - 0.5f, 0, dice.NextSingle() - 0.5f) * (radius * 0.25f)).Faceted();
    }

    /// <summary>Flat on the ground around the origin, seen from above.</summary>
    public static Shape Plate(float x, float z) => Shape.Smooth(
        [new(-x / 2, 0, -z / 2), new(-x / 2, 0, z / 2), new(x / 2, 0, z / 2), new(x / 2, 0, -z / 2)],
        [0, 1, 2, 0, 2, 3]);

    /// <summary>Flat on the ground, seen from above.</summary>
    public static Shape Disc(float radius, int sides) => Lathe(sides, (radius, 0), (0, 0));

    /// <summary>A faceted lathe with four corners, whose radii are shares of a rectangle's size.</summary>
    public static Shape Oblong(float halfWidth, float halfLength, params (float Radius, float Y)[] profile) =>
        Lathe(4, profile).Turned(yaw: 45).Scaled(halfWidth * MathF.Sqrt(2), 1, halfLength * MathF.Sqrt(2)).Faceted();

    /// <summary>One shape of so many, each made from its number.</summary>
    public static Shape Each(int count, Func<int, Shape> make) => Shape.Merge(Enumerable.Range(0, count).Select(make));

    /// <summary>
    /// Joins each ring to the next. A ring without radius is one vertex, and two alike are left unjoined.
    /// </summary>
    private static Shape Skin(List<(Vector3 Center, Quaternion Turn, float Radius)> rings, int sides)
    {
        var positions = new List<Vector3>();
        var indices = new List<int>();
        (int First, int Count) below = default;
        foreach (var (number, ring) in rings.Index())
        {
            (int First, int Count) here = (positions.Count, ring.Radius > 1e-6f ? sides : 1);
            for (int side = 0; side < here.Count; side++)
            {
                var (sin, cos) = float.SinCosPi(2f * side / sides);
                positions.Add(ring.Center + Vector3.Transform(new Vector3(cos, 0, sin) * ring.Radius, ring.Turn));
            }
            for (int side = 0; number > 0 && ring != rings[number - 1] && side < sides; side++)
            {
                int a = below.First + side % below.Count, b = below.First + (side + 1) % below.Count;
                int c = here.First + side % here.Count, d = here.First + (side + 1) % here.Count;
                if (a != b)
                    indices.AddRange(a, c, b);
                if (c != d)
                    indices.AddRange(b, c, d);
            }
            below = here;
        }
        return Shape.Smooth([.. positions], [.. indices]);
    }

    private static Quaternion ShortestTurn(Vector3 from, Vector3 to)
    {
        float alignment = Vector3.Dot(from, to);
        return alignment < -0.9999f
            ? Rotations.Euler(180, 0, 0)
            : Quaternion.Normalize(new Quaternion(Vector3.Cross(from, to), 1 + alignment));
    }
}
