namespace Dunecomber.Content;

// Overlays, and the containers that arrange their children.
public static partial class Widgets
{
    /// <summary>What the HUD keeps free along the edges of the screen.</summary>
    internal const float Margin = 24;

    private const float Gap = 28;

    /// <summary>
    /// A layer of the screen. It belongs at the top of the scene, or under an object that is not UI. On the HUD, what a
    /// claim that ranks above the pins says is its <see cref="Order.Lettering"/>.
    /// </summary>
    public static SceneObject Overlay(Order order, params SceneObject[] children)
    {
        var overlay = new SceneObject($"{order} overlay").Add(new Canvas { Order = (int)order }).Owner;
        overlay.Containing(children);
        if (order == Order.Hud)
        {
            foreach (var claim in overlay.GetAllInChildren<ScreenClaim>(includeInactive: true))
            {
                if (claim.Rank > (int)Precedence.Pin)
                    Letter(claim.Owner);
            }
        }
        return overlay;
    }

    /// <summary>
    /// Lifts what stands on each plate in the widget, in words, figures and pictures, over the pins that lie over the
    /// plate, so that a pin never hides it: what comes after a plate, or after what holds one, among its siblings and
    /// holds none itself is drawn over the pins, in its order, and every plate under them.
    /// </summary>
    private static void Letter(SceneObject widget)
    {
        if (widget.Get<Canvas>() is not null)
            return;
        bool isOnPlate = false;
        var lifted = new List<SceneObject>();
        foreach (var child in widget.Children.ToList())
        {
            if (child.Name == PlateName)
            {
                isOnPlate = true;
            }
            else if (HoldsPlate(child))
            {
                Letter(child);
                isOnPlate = true;
            }
            else if (isOnPlate)
            {
                lifted.Add(child);
            }
        }
        if (lifted.Count > 0)
        {
            Node("Lettering").Stretched().Add(new Canvas { Order = (int)Order.Lettering }).Owner
                .Containing([.. lifted]).SetParent(widget, keepWorldPlacement: false);
        }

        static bool HoldsPlate(SceneObject node) => node.Name == PlateName || node.Children.Any(HoldsPlate);
    }

    /// <summary>The part of an overlay that the banner leaves free.</summary>
    public static SceneObject SafeArea(params SceneObject[] children) =>
        Node("Safe area").Stretched().Add(new SafeAreaBanner()).Owner.Containing(children);

    /// <summary>A widget that stands in the world, facing the camera. Place it like any other object.</summary>
    /// <param name="width">In world units.</param>
    /// <param name="over">The overlays that it lies over, with all below them; without it, it lies under them all.</param>
    public static SceneObject WorldPanel(float width, SceneObject content, bool drawsOverScene = true, Order? over = null)
    {
        var panel = Node("World panel", content.Rect!.Size);
        panel.Add(new Canvas
        {
            IsInWorld = true,
            FacesCamera = true,
            DrawsOverScene = drawsOverScene,
            Order = (int?)over ?? 0,
        });
        panel.LocalScale = new Vector3(width / content.Rect.Size.X);
        return panel.Containing(content);
    }

    public static SceneObject Row(params SceneObject[] items) => Row(Gap, items);

    /// <summary>Left to right, and centred. Hidden items leave no gap.</summary>
    public static SceneObject Row(float gap, params SceneObject[] items) =>
        Line("Row", StackDirection.Right, gap, items);

    public static SceneObject Column(params SceneObject[] items) => Column(Gap, items);

    /// <summary>Top to bottom, and centred. Hidden items leave no gap.</summary>
    public static SceneObject Column(float gap, params SceneObject[] items) =>
        Line("Column", StackDirection.Down, gap, items);

    /// <summary>Items that share one place, such as a free button and the offer that replaces it.</summary>
    public static SceneObject Pile(params SceneObject[] items) => Node("Pile", Largest(items)).Containing(items);

    /// <summary>Equal cells from the top left. It grows downward as cells are added.</summary>
    public static SceneObject Grid(int columns, Vector2 cell, float gap, params SceneObject[] items)
    {
        var counts = new Vector2(columns, Math.Max((items.Length + columns - 1) / columns, 1));
        var grid = Node("Grid", counts * (cell + new Vector2(gap)) - new Vector2(gap));
        grid.Add(new GridLayout { Columns = columns, CellSize = cell, Spacing = new Vector2(gap), FitsContent = true });
        return grid.Containing(items);
    }

    /// <summary>A column that grows as items are added, for a <see cref="Scroll"/> view.</summary>
    public static SceneObject GrowingList(float width, float gap, StackDirection direction = StackDirection.Down) =>
        Node("List", new Vector2(width, 0)).Add(new StackLayout
        {
            Direction = direction,
            Spacing = gap,
            Padding = new Vector4(0, gap, 0, gap),
            FitsContent = true,
        }).Owner;

    /// <summary>A window on a <see cref="Grid"/> or a <see cref="GrowingList"/>, starting at its top.</summary>
    public static SceneObject Scroll(float height, SceneObject content, out ScrollView view)
    {
        var rect = content.Rect!;
        rect.Pivot = Anchor.Top;
        var window = Node("Scroll", rect.Size with { Y = height }).Containing(content.At(Anchor.Top));
        window.Add(new Mask());
        view = window.Add(new ScrollView { Content = rect });
        return window;
    }

    private static SceneObject Line(string name, StackDirection direction, float gap, SceneObject[] items)
    {
        int axis = direction == StackDirection.Right ? 0 : 1;
        float length = items.Sum(item => item.Rect!.Size[axis]) + gap * Math.Max(items.Length - 1, 0);
        var line = Node(name, Largest(items).WithElement(axis, length));
        line.Add(new StackLayout { Direction = direction, Spacing = gap });
        return line.Containing(items);
    }

    private static Vector2 Largest(IEnumerable<SceneObject> items) =>
        items.Aggregate(Vector2.Zero, (size, item) => Vector2.Max(size, item.Rect!.Size));
}
