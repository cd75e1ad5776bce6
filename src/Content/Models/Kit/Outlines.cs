/*
 * Prepares outlines for filling with triangles: Anticlockwise settles the direction, and
 * Triangulate, which relies on that direction, returns three indices into the points per triangle.
 */
namespace Dunecomber.Content;

/// <summary>Closed flat outlines, for <see cref="Shapes.Extrusion"/>.</summary>
internal static class Outlines
{
    public static Vector2[] Anticlockwise(IReadOnlyList<Vector2> outline)
    {
        // Twice the signed area, negative when the outline runs clockwise.
        float area = outline.Select((point, i) => Vector2.Cross(point, outline[(i + 1) % outline.Count])).Sum();
        return [.. area >= 0 ? outline : outline.Reverse()];
    }

    /// <summary>Cuts off one outward corner after another until none is left.</summary>
    public static int[] Triangulate(Vector2[] points)
    {
        List<int> left = [.. Enumerable.Range(0, points.Length)];
        var indices = new List<int>();
        while (left.Count >= 3)
        {
            // With no corner to cut this falls back to 0, so each pass still removes a point and
            // the loop ends after points.Length - 2 triangles.
            int tip = Enumerable.Range(0, left.Count).FirstOrDefault(CanCut);
            indices.AddRange(CornerAt(tip));
            left.RemoveAt(tip);
        }
        return [.. indices];

        int[] CornerAt(int tip) => [left[(tip + left.Count - 1) % left.Count], left[tip], left[(tip + 1) % left.Count]];

        bool CanCut(int tip)
        {
            int[] corner = CornerAt(tip);
            var (a, b, c) = (points[corner[0]], points[corner[1]], points[corner[2]]);
            // A straight corner has a cross product of 0 and is passed over, and a point on the
            // triangle's edge blocks the cut too.
            return Vector2.Cross(b - a, c - b) > 0 && !left.Except(corner).Select(i => points[i]).Any(point =>
                Vector2.Cross(b - a, point - a) >= 0
                && Vector2.Cross(c - b, point - b) >= 0
                && Vector2.Cross(a - c, point - c) >= 0);
        }
    }
}
