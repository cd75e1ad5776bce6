namespace Dunecomber.Desktop;

/// <summary>The quads of one draw call.</summary>
internal sealed class CanvasBatch
{
    public CanvasStyle Style { get; set; }
    public List<CanvasVertex> Corners { get; } = [];

    /// <summary>The box around each graphic in it.</summary>
    public List<Rect> Covered { get; } = [];

    public bool Overlaps(Rect bounds)
    {
        foreach (var covered in Covered)
        {
            if (!covered.Overlap(bounds).IsEmpty)
                return true;
        }
        return false;
    }
}
