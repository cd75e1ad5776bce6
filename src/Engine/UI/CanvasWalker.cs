/*
 * Lists the enabled elements of the shown canvases, bottom to top, by visiting each tree depth
 * first with parents before children. Walk sets the current canvas and its world-to-root matrix in
 * fields that Visit reads. Clip, alpha and touchability travel down as an argument, so a node's
 * changes reach only its own subtree.
 */
namespace Dunecomber.Engine;

/// <summary>
/// Flattens the canvases into one list, so that what is drawn and what the pointer meets cannot disagree.
/// </summary>
public sealed class CanvasWalker
{
    private readonly List<ShownElement> _shown = [];
    private Canvas _canvas = null!;
    private Matrix4x4 _worldToRoot;

    /// <summary>The elements that show, from the bottom up. The list is reused by the next walk.</summary>
    public List<ShownElement> Walk()
    {
        _shown.Clear();
        foreach (var canvas in Canvas.All)
        {
            var root = canvas.Root;
            (_canvas, _worldToRoot) = (canvas, Matrix4x4.Identity);
            // A panel whose matrix has no inverse, as at zero scale, is skipped.
            if (root.IsInWorld && !Matrix4x4.Invert(root.Owner.WorldMatrix, out _worldToRoot))
                continue;
            var around = new ShownElement(canvas, root, Matrix3x2.Identity, Clip: null, Alpha: 1, IsTouchable: true);
            // The visit starts at the canvas's own object, so fades above it are gathered here;
            // masks above it are not.
            for (var ancestor = canvas.Owner.Parent; ancestor is not null; ancestor = ancestor.Parent)
                around = Faded(around, ancestor);
            Visit(canvas.Owner, around);
        }
        return _shown;
    }

    private void Visit(SceneObject node, ShownElement around)
    {
        // A nested canvas has its own turn in Canvas.All, and would be listed twice if entered
        // here.
        if (!node.IsActive || node.Get<Canvas>() is { } inner && inner != _canvas)
            return;
        around = Faded(around, node);
        if (around.Alpha <= 0)
            return;

        if (node.Rect is not null)
        {
            var m = node.WorldMatrix * _worldToRoot;
            around = around with { ToRoot = new Matrix3x2(m.M11, m.M12, m.M21, m.M22, m.M41, m.M42) };
            for (int i = 0; i < node.Components.Count; i++)
            {
                if (node.Components[i] is UIElement { Enabled: true } element)
                    _shown.Add(around with { Element = element });
            }
            // Applied after the node's own elements were added, so the mask clips its children but
            // not itself.
            if (node.Get<Mask>() is { Enabled: true })
            {
                var opening = node.Rect.Area.Transformed(around.ToRoot);
                around = around with { Clip = around.Clip?.Overlap(opening) ?? opening };
            }
        }
        for (int i = 0; i < node.Children.Count; i++)
            Visit(node.Children[i], around);
    }

    private static ShownElement Faded(in ShownElement around, SceneObject node)
    {
        if (node.Get<AlphaGroup>() is not { Enabled: true } group)
            return around;
        // Nested groups multiply: 0.5 within 0.5 leaves 0.25.
        float alpha = around.Alpha * Maths.Clamp01(group.Alpha);
        return around with { Alpha = alpha, IsTouchable = around.IsTouchable && group.TakesPointer };
    }
}
