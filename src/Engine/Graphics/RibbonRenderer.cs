namespace Dunecomber.Engine;

/// <summary>
/// A band that lies flat along points in the world, with mitred corners. U runs along it and V across.
/// </summary>
public abstract class RibbonRenderer : StripRenderer
{
    /// <summary>A corner is cut off at this many widths, however sharp it is.</summary>
    private const float LongestMitre = 2;

    public float Width { get; set; } = 0.2f;
    public Color Color { get; set; } = Color.White;

    /// <summary>The length over which the texture repeats once.</summary>
    public float TileLength { get; set; } = 1;

    /// <summary>How far into its tile the band begins, so that bands that meet can show their tiles in step.</summary>
    public float TileStart { get; set; }

    /// <summary>How far above its points the band is drawn, to keep it out of the ground.</summary>
    public float Lift { get; set; } = 0.02f;

    public override Bounds Bounds
    {
        get
        {
            var bounds = Bounds.Around(Nodes.Count > 0 ? Nodes[0].Position : Owner.Position, Vector3.Zero);
            foreach (var node in Nodes)
                bounds = bounds.Including(Bounds.Around(node.Position, new Vector3(Width + Lift)));
            return bounds;
        }
    }

    private protected List<Node> Nodes { get; } = [];

    public override void AppendQuads(List<StripVertex> corners, Camera camera)
    {
        (StripVertex Left, StripVertex Right) previous = default;
        for (int i = 0; i < Nodes.Count; i++)
        {
            var edge = EdgeAt(i);
            if (i > 0)
                corners.AddRange(previous.Left, edge.Left, edge.Right, previous.Right);
            previous = edge;
        }
    }

    private protected virtual float OpacityOf(Node node) => 1;

    /// <summary>Adds a point at the end, unless it is too near the last to give a direction.</summary>
    private protected void Extend(Vector3 point)
    {
        float step = Nodes.Count > 0 ? (point - Nodes[^1].Position).WithY(0).Length() : 0;
        if (Nodes.Count == 0 || step > 1e-3f)
            Nodes.Add(new Node(point, Nodes.Count > 0 ? Nodes[^1].Distance + step : 0, Clock.Time));
    }

    private (StripVertex Left, StripVertex Right) EdgeAt(int index)
    {
        var node = Nodes[index];
        var before = (node.Position - Nodes[Math.Max(index - 1, 0)].Position).WithY(0).Normalized();
        var after = (Nodes[Math.Min(index + 1, Nodes.Count - 1)].Position - node.Position).WithY(0).Normalized();
        var along = (before + after).Normalized();
        float cosine = MathF.Max(Vector3.Dot(along, index > 0 ? before : after), 1 / LongestMitre);
        var toRight = new Vector3(along.Z, 0, -along.X) * (Width * 0.5f / cosine);

        var center = node.Position + Vector3.UnitY * Lift;
        var color = Color.WithAlpha(Color.A * OpacityOf(node));
        float u = (node.Distance + TileStart) / TileLength;
        return (new(center - toRight, new Vector2(u, 1), color), new(center + toRight, new Vector2(u, 0), color));
    }

    /// <param name="Distance">Along the band, from its beginning.</param>
    /// <param name="Time">When the point was laid.</param>
    private protected readonly record struct Node(Vector3 Position, float Distance, float Time);
}
