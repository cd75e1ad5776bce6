namespace Dunecomber.Engine;

/// <summary>
/// The root of a tree of UI, drawn in scene order: an overlay, whose space is the screen's pixels wherever it hangs in
/// the scene, or a panel in the world. A canvas inside another stays in that one's space, but is drawn at its own
/// <see cref="Order"/> and escapes the masks around it.
/// </summary>
public sealed class Canvas : UIElement
{
    private static readonly PerRun<List<Canvas>> Shown = new(() => []);

    /// <summary>
    /// The higher lies on top, and of equals the one shown last. Panels in the world lie under the overlays, except
    /// under those of a negative order; one of a positive order lies among the overlays, over those of its order, and
    /// of such panels the nearer on top.
    /// </summary>
    public int Order { get; init; }

    /// <summary>
    /// A panel in its object's xy plane, read from the -z side. Its scale turns its pixels into units.
    /// </summary>
    public bool IsInWorld { get; init; }

    /// <summary>Keeps a panel in the world parallel to the screen.</summary>
    public bool FacesCamera { get; set; }

    /// <summary>Nothing in the scene hides this panel in the world, however near.</summary>
    public bool DrawsOverScene { get; init; }

    /// <summary>The outermost canvas around this one, whose space it shares; itself when there is none.</summary>
    internal Canvas Root => Owner.Parent?.GetInParents<Canvas>()?.Root ?? this;

    /// <summary>The canvases that are active and enabled, from the bottom up.</summary>
    internal static List<Canvas> All => Shown.Value;

    private (int Tier, int Order, float Nearness) Rank { get; set; }

    /// <summary>The pixel that shows the middle of a UI object, or the position of any other.</summary>
    public static Vector2 ScreenPointOf(SceneObject target)
    {
        var point = target.ToWorld(new Vector3(target.Rect?.Area.Center ?? Vector2.Zero, 0));
        bool isOnOverlay = target.GetInParents<Canvas>()?.Root is { IsInWorld: false };
        return isOnOverlay ? point.XY() : Camera.Main.WorldToScreen(point).XY();
    }

    /// <summary>Ends a frame's changes, once the cameras have moved: arranges, turns and sorts what is shown.</summary>
    internal static void Settle()
    {
        LayoutGroup.Settle();
        var shown = All;
        var eye = Camera.OfScreen?.Owner;
        for (int i = 0; i < shown.Count; i++)
        {
            var canvas = shown[i];
            if (canvas.FacesCamera && eye is not null)
                canvas.Owner.Rotation = eye.Rotation;
            float distance = Vector3.Distance(canvas.Root.Owner.Position, eye?.Position ?? Vector3.Zero);
            canvas.Rank = !canvas.Root.IsInWorld ? (canvas.Order < 0 ? -1 : 1, canvas.Order, 0)
                : canvas.Order > 0 ? (1, canvas.Order, 1 / (1 + distance))
                : (0, canvas.Order, -distance);

            // An insertion sort: it keeps equals in order, and has nothing to do on most frames.
            for (int at = i; at > 0 && shown[at - 1].Rank.CompareTo(canvas.Rank) > 0; at--)
                (shown[at - 1], shown[at]) = (canvas, shown[at - 1]);
        }
        ScreenClaim.Settle();
    }

    /// <summary>
    /// Fits a tree to new surroundings, in which an overlay may have become the outermost or ceased to be.
    /// </summary>
    internal static void Rehang(SceneObject tree)
    {
        tree.StandsOnScreen = tree.Get<Canvas>() is { IsInWorld: false } overlay && overlay.Root == overlay;
        if (tree.Rect is not null)
            UIRect.Refit(tree);
        for (int i = 0; i < tree.Children.Count; i++)
            Rehang(tree.Children[i]);
    }

    /// <summary>Where a pixel lies in this root's space; null when it misses a panel's plane.</summary>
    internal Vector2? PointUnder(Vector2 pixel)
    {
        if (!IsInWorld)
            return pixel;
        if (Camera.OfScreen is not { } camera || !Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;
        var ray = camera.RayThrough(pixel);
        var origin = Vector3.Transform(ray.Origin, toLocal);
        var direction = Vector3.TransformNormal(ray.Direction, toLocal);
        float distance = -origin.Z / direction.Z;
        return distance > 0 ? (origin + direction * distance).XY() : null;
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        Rehang(Owner);
    }

    internal override void OnAttach() => All.Add(this);

    internal override void OnDetach() => All.Remove(this);
}
