namespace Dunecomber.Tests;

/// <summary>Measures a rail's way as the cart that rides it would feel it.</summary>
internal static class Tracks
{
    /// <summary>The tightest arc that a cart rides smoothly, and the stretch over which a way's turn is measured.</summary>
    private const float TightestTurn = 1, TurnSpan = 0.2f;

    /// <summary>Where, if anywhere, a way turns over a short stretch by more than a cart could ride round.</summary>
    public static Vector2? SharpestTurn(IReadOnlyList<Vector3> way)
    {
        const float slack = 0.06f;
        float length = RailJoins.LengthOf(way);
        for (float along = 0; along + 2 * TurnSpan < length; along += TurnSpan / 4)
        {
            var (before, after) = (HeadingAt(way, along, TurnSpan), HeadingAt(way, along + TurnSpan, TurnSpan));
            if (MathF.Acos(Math.Clamp(Vector2.Dot(before, after), -1, 1)) > TurnSpan / TightestTurn + slack)
                return RailJoins.PointAt(way, along + TurnSpan).XZ();
        }
        return null;
    }

    public static Vector2 HeadingAt(IReadOnlyList<Vector3> way, float along, float span = 1) =>
        Vector2.Normalize((RailJoins.PointAt(way, along + span) - RailJoins.PointAt(way, along)).XZ());
}
