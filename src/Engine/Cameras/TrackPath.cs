namespace Dunecomber.Engine;

/// <summary>A way through points in the world, straight from each to the next.</summary>
public sealed class TrackPath : Component
{
    private Vector3[] _waypoints = [];
    private float[] _distances = [];

    public IReadOnlyList<Vector3> Waypoints => _waypoints;

    public float Length => _distances.Length > 0 ? _distances[^1] : 0;

    public void SetWaypoints(IEnumerable<Vector3> points)
    {
        _waypoints = [.. points];
        _distances = new float[_waypoints.Length];
        for (int i = 1; i < _waypoints.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_waypoints[i - 1], _waypoints[i]);
    }

    /// <summary>The point that far along a path that has waypoints; it stops at both ends.</summary>
    public Vector3 PointAt(float distance)
    {
        distance = Math.Clamp(distance, 0, Length);
        int found = Array.BinarySearch(_distances, distance);
        if (found >= 0)
            return _waypoints[found];
        int next = ~found;
        float share = (distance - _distances[next - 1]) / (_distances[next] - _distances[next - 1]);
        return Maths.Lerp(_waypoints[next - 1], _waypoints[next], share);
    }
}
