namespace Dunecomber.Desktop;

/// <summary>A way to colour quads. Graphic.glsl tests these names.</summary>
internal enum Brush { Plain, Picture, Hsv, Glyphs }

/// <summary>What quads must share to be drawn by one call.</summary>
/// <param name="Panel">The panel in the world that they lie on; null on the screen.</param>
internal readonly record struct CanvasStyle(
    Canvas? Panel, Brush Brush, Texture? Texture = null, Vector3 HsvChange = default);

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
