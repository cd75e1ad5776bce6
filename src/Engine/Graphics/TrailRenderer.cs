namespace Dunecomber.Engine;

/// <summary>The track that its object leaves on the ground, fading with age.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    /// <summary>Seconds until a stretch of the track has faded.</summary>
    public float Life { get; set; } = 3;

    /// <summary>The distance between the points that the track keeps.</summary>
    public float Spacing { get; set; } = 0.2f;

    public void Clear() => Nodes.Clear();

    protected internal override void OnLateFrame()
    {
        // The last point travels with the object until it is far enough from the one before to stay.
        if (Nodes is [.., var before, var last]
            && last.Position != Owner.Position && last.Distance - before.Distance < Spacing)
            Nodes.RemoveAt(Nodes.Count - 1);
        Extend(Owner.Position);
        while (Nodes.Count > 1 && OpacityOf(Nodes[1]) <= 0)
            Nodes.RemoveAt(0);
    }

    private protected override float OpacityOf(Node node) =>
        Ease.OutQuad(Maths.Clamp01(1 - (Clock.Time - node.Time) / Life));
}
