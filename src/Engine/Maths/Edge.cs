namespace Dunecomber.Engine;

/// <summary>A straight line between two points of a plane.</summary>
public readonly record struct Edge(Vector2 From, Vector2 To)
{
    public static int LeftToRight(Vector2 a, Vector2 b) => a.X != b.X ? a.X.CompareTo(b.X) : a.Y.CompareTo(b.Y);

    /// <summary>Positive for a point on the left, negative for one on the right.</summary>
    public float Side(Vector2 point) => (To.X - From.X) * (point.Y - From.Y) - (To.Y - From.Y) * (point.X - From.X);

    public Vector2 Nearest(Vector2 point)
    {
        var along = To - From;
        float squaredLength = along.LengthSquared();
        return squaredLength == 0
            ? From
            : From + along * Maths.Clamp01(Vector2.Dot(point - From, along) / squaredLength);
    }

    public bool Crosses(Edge other) =>
        Side(other.From) > 0 != Side(other.To) > 0 && other.Side(From) > 0 != other.Side(To) > 0;
}
