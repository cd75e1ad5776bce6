namespace Dunecomber.Content;

/// <summary>Brings the stretch of rail under a cart up to the surface. The rest of it lies beneath the sand.</summary>
internal sealed class SurfacedRails : Component
{
    private const float Spacing = TrolleyModels.SleeperSpacing, Step = Spacing / 2;
    private const float Reach = 2.2f;

    /// <summary>How far the stretch stands out of the sand in its middle, and has dived into it at its ends.</summary>
    private const float Clearance = 0.06f, Dive = 0.3f;

    public required TrackCart cart;

    /// <summary>The rail as it lies under the sand, whose sleepers these keep in step with.</summary>
    public required LineRenderer track;
    public required LineRenderer line;

    private readonly Vector3[] _points = new Vector3[(int)(2 * Reach / Step) + 2];

    protected override void OnLateFrame()
    {
        if (cart.Path is not { Length: > 0 } rail)
            return;

        // It begins at a sleeper of the track, so that its own keep their places as it moves.
        float phase = track.TileStart % Spacing;
        float start = MathF.Floor((MathF.Max(cart.Distance - Reach, 0) + phase) / Spacing) * Spacing - phase;
        if (start < 0)
            start += Spacing;
        bool hasChanged = false;
        for (int i = 0; i < _points.Length; i++)
        {
            float distance = start + i * Step;
            float sunk = Ease.InExpo(Maths.Clamp01(MathF.Abs(distance - cart.Distance) / Reach));
            var point = rail.PointAt(distance);
            float sand = Sand.Main.HeightAt(point);
            point.Y = MathF.Max(point.Y, sand + Clearance - sunk * Dive);
            hasChanged |= point != _points[i];
            _points[i] = point;
        }
        if (hasChanged)
            line.SetPoints(_points);
    }
}
