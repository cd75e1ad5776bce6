using Quillon.Sable.Transition;

namespace Dunecomber.Content;

// Panels, dialogs, sheets and fades.
public static partial class Widgets
{
    private const float DialogWidth = 880;
    private const float SheetWidth = 1020;
    private const float WindowPadding = 44;
    private const float HeaderRoom = 108;
    private const float HeaderOverhang = 52;
    private const float BackdropAlpha = 0.72f;

    /// <summary>Takes a sheet past its header and the banner, clear of the screen.</summary>
    private const float SheetClearance = 260;

    /// <summary>A bare cream panel. It stops the pointer.</summary>
    public static SceneObject Panel(float width, float height, params SceneObject[] children) =>
        Node("Panel", new Vector2(width, height)).Add(new Image { Sprite = Plates.Panel }).Owner.Containing(children);

    /// <summary>A hollow in a panel, to set something apart.</summary>
    public static SceneObject Well(float width, float height, params SceneObject[] children) =>
        Box(width, height, [Plate(Plates.Well), .. children]);

    /// <summary>A white tile on a panel.</summary>
    public static SceneObject Card(float width, float height, params SceneObject[] children) =>
        Box(width, height, [Plate(Plates.Card), .. children]);

    /// <summary>A coloured banner with folded ends, 150 high.</summary>
    public static SceneObject Ribbon(string title, Color color, out Label label, float width = 720) => Box(width, 150,
        Plate(Plates.Ribbon(color)),
        Caption(title, out label, 58).Stretched(84, 44, 84, 8));

    /// <summary>
    /// A panel under a ribbon, with its content in a column. Its height follows the content that shows.
    /// </summary>
    public static SceneObject Window(string title, Color color, params SceneObject[] content)
    {
        var stacked = content.Where(item => !item.Rect!.IgnoresLayout).ToList();
        var padding = new Vector4(WindowPadding, WindowPadding + Plates.Lip, WindowPadding, HeaderRoom + Gap);
        float width = Math.Clamp(Largest(stacked).X + 2 * WindowPadding, DialogWidth, SheetWidth);
        float height = stacked.Sum(item => item.Rect!.Size.Y + Gap) - Gap + padding.Y + padding.W;

        var header = Loose(Ribbon(title, color, out _, width: width - 200).At(Anchor.Top, 0, HeaderOverhang));
        var window = Panel(width, height, [header, .. content]);
        window.Name = title;
        window.Add(new StackLayout { Spacing = Gap, Padding = padding, FitsContent = true });
        return window;
    }

    public static SceneObject Dialog(string title, params SceneObject[] content) =>
        Dialog(title, Palette.Orange, content);

    /// <summary>A <see cref="Window"/> in the middle of the <see cref="Dimmed"/> screen. It starts inactive.</summary>
    public static SceneObject Dialog(string title, Color color, params SceneObject[] content) =>
        Dimmed(Order.Dialogs, Window(title, color, content));

    /// <summary>
    /// An overlay that dims the screen and takes the whole pointer. It starts inactive, pops in whenever it is
    /// activated, and leaves a fading picture of itself when it is deactivated.
    /// </summary>
    public static SceneObject Dimmed(Order order, SceneObject window)
    {
        var root = OverBackdrop(order, window).Inactive();
        root.Get<UITransition>()!.m_StateOnEnable = UITransition.StateOnEnable.ShowAlways;
        root.Add(new Modal());
        root.Add(new Afterimage { subject = window, stage = likeness => OverBackdrop(order, likeness).Untouchable() });
        return root;
    }

    /// <summary>An overlay whose window rises from the bottom on the trigger "Open" and sinks on "Close".</summary>
    public static SceneObject Sheet(out Animator animator, SceneObject window) =>
        Overlay(Order.Sheets, SafeArea(AtFoot(window).ShownOn("Open", "Close", out animator, Below(window))));

    /// <summary>An overlay whose window is up while a bool is set.</summary>
    public static SceneObject Sheet(string parameter, out Animator animator, SceneObject window) =>
        Overlay(Order.Sheets, SafeArea(AtFoot(window).ShownWhile(parameter, out animator, Below(window))));

    /// <summary>A loader on an overlay of its own, which takes the pointer while it shows.</summary>
    /// <param name="covers">Hides its own scene until that calls <see cref="SceneLoader.FadeIn"/>.</param>
    public static SceneLoader Loader(string scene, bool covers = false)
    {
        var overlay = Overlay(Order.Fade, Plate(null).Tinted(Palette.Dusk.WithAlpha(0)).Out(out Image veil));
        overlay.Add(new Modal());
        return overlay.Add(new SceneLoader { scene = scene, fadeImage = veil, readyFlag = covers });
    }

    /// <summary>Keeps a widget out of a window's column, at the place that it was given.</summary>
    public static SceneObject Loose(SceneObject widget)
    {
        var holder = new SceneObject(widget.Name);
        holder.Add(new UIRect { IgnoresLayout = true });
        return holder.Stretched().Containing(widget);
    }

    private static SceneObject OverBackdrop(Order order, SceneObject window)
    {
        var stage = Group(window);
        var root = Overlay(order, Plate(null).Tinted(Palette.Dusk.WithAlpha(BackdropAlpha)), stage);
        root.Name = window.Name;
        Fader(root);
        Transition(root, Motions.Fade);
        Transition(stage, Motions.Pop);
        return root;
    }

    /// <summary>Pivoted on its foot, so that it stays there when its content changes its height.</summary>
    private static SceneObject AtFoot(SceneObject window)
    {
        window.Rect!.Pivot = Anchor.Bottom;
        return window.At(Anchor.Bottom, 0, 20);
    }

    private static Vector2 Below(SceneObject window) => new(0, -window.Rect!.Size.Y - SheetClearance);
}
