namespace Dunecomber.Desktop;

/// <summary>The quads of one draw call: a chain of the batcher's graphics.</summary>
internal sealed class CanvasBatch
{
    public CanvasStyle Style { get; set; }

    /// <summary>Of all its graphics together.</summary>
    public int QuadCount { get; set; }

    /// <summary>Its first and last graphic, each of which links to the next.</summary>
    public int First { get; set; }

    public int Last { get; set; }
}
