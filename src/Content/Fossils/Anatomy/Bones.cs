using Spot = (int X, int Y);

namespace Dunecomber.Content;

/// <summary>
/// The single bones that skeletons are made of. They are drawn side-on: +x toward the snout, +y up, and -z toward
/// whoever looks at them.
/// </summary>
internal static class Bones
{
    /// <summary>The inside of an eye socket, a nostril or a shell.</summary>
    public static Color Hollow => Color.Hex(0x4A3324);

    /// <summary>Multiplied into horns, plates and claws, to set them off from the bone that carries them.</summary>
    public static Color Amber => Color.Hex(0xF8DCA8);

    public static Vector3 At(this Spot spot, float z = 0) => new(spot.X, spot.Y, z);

    /// <summary>
    /// Evenly spaced points on a smooth line through the spots, about <paramref name="spacing"/> apart.
    /// </summary>
    public static Vector3[] Along(Spot[] spots, float spacing)
    {
        const int Samples = 48;
        var line = Shapes.Spline(Samples, [.. spots.Select(spot => spot.At())]);
        float[] passed = new float[line.Length];
        for (int i = 1; i < line.Length; i++)
            passed[i] = passed[i - 1] + Vector3.Distance(line[i - 1], line[i]);

        var points = new Vector3[Math.Max(2, (int)MathF.Round(passed[^1] / spacing)) + 1];
        for (int i = 0, next = 1; i < points.Length; i++)
        {
            float wanted = passed[^1] * i / (points.Length - 1);
            while (next < Samples && passed[next] < wanted)
                next++;
            points[i] =
                Maths.Lerp(line[next - 1], line[next], (wanted - passed[next - 1]) / (passed[next] - passed[next - 1]));
        }
        return points;
    }

    /// <summary>The value at <paramref name="t"/>, from 0 to 1, of a row of evenly spaced values.</summary>
    public static float Blend(float[] row, float t)
    {
        float along = Maths.Clamp01(t) * (row.Length - 1);
        return Maths.Lerp(row[(int)along], row[Math.Min((int)along + 1, row.Length - 1)], along % 1);
    }

    /// <summary>A shaft with a knob at either end.</summary>
    public static Shape Long(Vector3 from, Vector3 to, float radius)
    {
        var knob = (to - from).Normalized() * MathF.Min(radius * 1.8f, Vector3.Distance(from, to) * 0.36f);
        return Shapes.Tube(
            t => radius * (t is 0 or 1 ? 1.4f : 0.85f), 6,
            from + knob * 0.2f, from + knob, to - knob, to - knob * 0.2f);
    }

    /// <summary>A short barrel that leaves a gap to its neighbours.</summary>
    public static Shape Bead(Vector3 from, Vector3 to, float radius, int sides = 6) =>
        Shapes.Tube(radius, radius, sides, Maths.Lerp(from, to, 0.22f), Maths.Lerp(from, to, 0.78f));

    public static Shape Spike(Vector3 root, Vector3 tip, float radius, int sides = 4) =>
        Shapes.Tube(radius, 0, sides, root, tip);

    /// <summary>A curved horn, tusk or claw that keeps its girth until near the tip.</summary>
    public static Shape Horn(float radius, params (int X, int Y, int Z)[] through) => Shapes.Tube(
        t => radius * MathF.Pow(1 - t, 0.65f), 6,
        Shapes.Spline(through.Length * 2 - 2, [.. through.Select(point => new Vector3(point.X, point.Y, point.Z))]));

    /// <summary>A dark oval on both faces of a slab that reaches <paramref name="halfWidth"/> to either side.</summary>
    public static Shape Socket(float x, float y, float radiusX, float radiusY, float halfWidth) =>
        Shapes.Lathe(10, (1, 0), (0, 0.1f)).Turned(pitch: -90).Scaled(radiusX, radiusY, 1)
            .At(x, y, -halfWidth * 1.04f).Painted(Hollow).Paired();

    /// <summary>This shape and its twin on the other flank.</summary>
    public static Shape Paired(this Shape shape) => Shape.Merge(shape, shape.Scaled(1, 1, -1));

    /// <summary>
    /// A flat bone with a soft rim, whose outline cuts the corners of the one given. A corner given twice stays
    /// sharp.
    /// </summary>
    public static Shape Slab(float halfWidth, params Spot[] corners)
    {
        var outline = Outlines.Anticlockwise(Rounded(corners));
        int count = outline.Length;
        var positions = new Vector3[count * 4];
        var normals = new Vector3[count * 4];
        var indices = new List<int>();
        for (int i = 0; i < count; i++)
        {
            int next = (i + 1) % count;
            var heading = Vector2.Normalize(outline[next] - outline[i])
                + Vector2.Normalize(outline[i] - outline[(i + count - 1) % count]);
            var outward = Vector2.Normalize(new Vector2(heading.Y, -heading.X));
            var inset = outline[i] - outward * MathF.Min(halfWidth * 0.35f, Clearance(outline, i, -outward) * 0.25f);
            for (int ring = 0; ring < 4; ring++)
            {
                bool isFace = ring is 0 or 3;
                float side = ring < 2 ? -1 : 1;
                positions[ring * count + i] =
                    isFace ? new(inset, side * halfWidth) : new(outline[i], side * halfWidth * 0.5f);
                normals[ring * count + i] = Vector3.Normalize(new(outward, side * (isFace ? 3 : 0.35f)));
                if (ring > 0)
                {
                    int near = (ring - 1) * count, far = ring * count;
                    indices.AddRange(near + i, near + next, far + next, near + i, far + next, far + i);
                }
            }
        }
        int[] face = Outlines.Triangulate(outline);
        indices.AddRange(Enumerable.Reverse(face));
        indices.AddRange(face.Select(index => index + count * 3));
        return new Shape(positions, normals, Array.ConvertAll(positions, _ => Color.White), [.. indices]);
    }

    private static List<Vector2> Rounded(Spot[] corners)
    {
        var points = new List<Vector2>();
        for (int i = 0; i < corners.Length; i++)
        {
            var (from, to) = (corners[i].At().XY(), corners[(i + 1) % corners.Length].At().XY());
            points.Add(Vector2.Lerp(from, to, 0.25f));
            if (from != to)
                points.Add(Vector2.Lerp(from, to, 0.75f));
        }
        return points;
    }

    /// <summary>
    /// How far it is from a point of the outline, along <paramref name="inward"/>, to the other side.
    /// </summary>
    private static float Clearance(Vector2[] outline, int index, Vector2 inward)
    {
        float nearest = float.MaxValue;
        for (int i = 0; i < outline.Length; i++)
        {
            var (start, edge) = (outline[i] - outline[index], outline[(i + 1) % outline.Length] - outline[i]);
            float slant = Vector2.Cross(inward, edge);
            float distance = Vector2.Cross(start, edge) / slant;
            if (distance > 0.01f && Vector2.Cross(start, inward) / slant is >= 0 and <= 1)
                nearest = MathF.Min(nearest, distance);
        }
        return nearest;
    }
}
