namespace Dunecomber.Engine;

/// <summary>
/// An element as it lies on its canvas. A root's space is the screen for an overlay, and a panel's own plane.
/// </summary>
/// <param name="ToRoot">From the element's own space into the space of <paramref name="Root"/>.</param>
/// <param name="Clip">What the masks around it leave open, in the root's space.</param>
/// <param name="Alpha">The product of the alpha groups around it; above 0.</param>
/// <param name="IsTouchable">No alpha group around it lets the pointer through.</param>
public readonly record struct ShownElement(
    UIElement Element, Canvas Root, Matrix3x2 ToRoot, Rect? Clip, float Alpha, bool IsTouchable)
{
    /// <summary>The upright box around the element's rectangle, in the root's space.</summary>
    public Rect Bounds => Element.Rect.Area.Transformed(ToRoot);

    internal bool IsUnder(Vector2 pixel) =>
        Root.PointUnder(pixel) is { } point && Clip?.Contains(point) != false
        && Matrix3x2.Invert(ToRoot, out var toOwn) && Element.Rect.Area.Contains(Vector2.Transform(point, toOwn));
}
