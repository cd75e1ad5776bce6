namespace Dunecomber.Content;

/// <summary>
/// The kit that every screen is built from, meant for <c>using static</c>. Each function returns the root of a widget
/// and hands out its working parts, so the code has the shape of the tree:
/// <code>
/// Dialog("Unlock this room?",
///     Price(Icons.MuseumCoin, out var price),
///     Row(Button("No", Tone.Plain, out var no), Button("Yes", Tone.Confirm, out var yes)));
/// </code>
/// A widget has a natural size in screen pixels and starts in the middle of its parent, pivoted on its own middle.
/// Here: making, nesting and placing.
/// </summary>
public static partial class Widgets
{
    /// <summary>An unseen rectangle of a fixed size.</summary>
    public static SceneObject Box(float width, float height, params SceneObject[] children) =>
        Node("Box", new Vector2(width, height)).Containing(children);

    /// <summary>An unseen rectangle that covers its parent's.</summary>
    public static SceneObject Group(params SceneObject[] children) => Node("Group").Stretched().Containing(children);

    /// <summary>Adds children, which are drawn over the widget and over each other in this order.</summary>
    public static SceneObject Containing(this SceneObject widget, params SceneObject[] children)
    {
        foreach (var child in children)
            child.SetParent(widget, keepWorldPlacement: false);
        return widget;
    }

    /// <summary>Lays the widget's <see cref="Anchor"/> point on its parent's, then moves it right and up.</summary>
    public static SceneObject At(this SceneObject widget, Vector2 anchor, float x = 0, float y = 0)
    {
        var rect = widget.Rect!;
        rect.AnchorMin = rect.AnchorMax = anchor;
        rect.AnchoredPosition = new Vector2(x, y) + (rect.Pivot - anchor) * rect.SizeDelta;
        return widget;
    }

    /// <summary>Changes the size, keeping the anchored edge where it is.</summary>
    public static SceneObject Sized(this SceneObject widget, float width, float height)
    {
        var rect = widget.Rect!;
        var size = new Vector2(width, height);
        rect.AnchoredPosition += (rect.Pivot - rect.AnchorMin) * (size - rect.SizeDelta);
        rect.SizeDelta = size;
        return widget;
    }

    public static SceneObject Stretched(this SceneObject widget, float margin = 0) =>
        widget.Stretched(margin, margin, margin, margin);

    /// <summary>Covers the parent's rectangle, less these margins.</summary>
    public static SceneObject Stretched(this SceneObject widget, float left, float bottom, float right, float top)
    {
        var rect = widget.Rect!;
        (rect.AnchorMin, rect.AnchorMax) = (Vector2.Zero, Vector2.One);
        rect.SizeDelta = -new Vector2(left + right, bottom + top);
        rect.AnchoredPosition = new Vector2(left, bottom) + rect.Pivot * rect.SizeDelta;
        return widget;
    }

    /// <summary>Turns the widget anticlockwise.</summary>
    public static SceneObject Tilted(this SceneObject widget, float degrees)
    {
        widget.LocalRotation = Rotations.Euler(0, 0, degrees);
        return widget;
    }

    /// <summary>Colours the widget's own picture or text, not those of its children.</summary>
    public static SceneObject Tinted(this SceneObject widget, Color color)
    {
        widget.Get<Graphic>()!.Color = color;
        return widget;
    }

    /// <summary>Starts the widget switched off.</summary>
    public static SceneObject Inactive(this SceneObject widget)
    {
        widget.SetActive(false);
        return widget;
    }

    /// <summary>Lets the pointer through the widget and all that is in it.</summary>
    public static SceneObject Untouchable(this SceneObject widget)
    {
        Fader(widget).TakesPointer = false;
        return widget;
    }

    /// <summary>Hands out the widget from the middle of a tree.</summary>
    public static SceneObject Out(this SceneObject widget, out SceneObject same) => same = widget;

    /// <summary>Hands out the widget's first component of a type: <c>Icon(Icons.Gem).Out(out Image gem)</c>.</summary>
    public static SceneObject Out<T>(this SceneObject widget, out T component) where T : Component
    {
        component = widget.GetInChildren<T>(includeInactive: true)
            ?? throw new ArgumentException($"{widget} has no {typeof(T).Name}.", nameof(widget));
        return widget;
    }

    private static SceneObject Node(string name, Vector2 size = default) =>
        new SceneObject(name).Add(new UIRect { SizeDelta = size }).Owner;

    private static AlphaGroup Fader(SceneObject widget) => widget.Get<AlphaGroup>() ?? widget.Add(new AlphaGroup());

    /// <summary>
    /// Takes a widget's place and holds it, so that layout and rules move the one and animation the other.
    /// </summary>
    private static SceneObject Holder(SceneObject widget)
    {
        var rect = widget.Rect!;
        var holder = new SceneObject(widget.Name);
        holder.Add(new UIRect
        {
            AnchorMin = rect.AnchorMin,
            AnchorMax = rect.AnchorMax,
            Pivot = rect.Pivot,
            SizeDelta = rect.SizeDelta,
            AnchoredPosition = rect.AnchoredPosition,
        });
        return holder.Containing(widget.Stretched());
    }
}
