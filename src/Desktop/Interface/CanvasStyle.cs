namespace Dunecomber.Desktop;

/// <summary>What quads must share to be drawn by one call.</summary>
/// <param name="Panel">The panel in the world that they lie on; null on the screen.</param>
internal readonly record struct CanvasStyle(
    Canvas? Panel, Brush Brush, Texture? Texture = null, Vector3 HsvChange = default);
