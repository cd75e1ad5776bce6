namespace Dunecomber.Tests;

/// <summary>Bare UI objects for the interface's tests.</summary>
internal static class Boxes
{
    public static SceneObject Overlay(int order = 0) =>
        new SceneObject("Overlay").Add(new Canvas { Order = order }).Owner;

    /// <summary>A rectangle at an offset from its parent's middle.</summary>
    public static SceneObject Box(
        SceneObject? parent, float width, float height, float x = 0, float y = 0, string name = "Box") =>
        new SceneObject(name, parent)
            .Add(new UIRect { AnchoredPosition = new Vector2(x, y), SizeDelta = new Vector2(width, height) }).Owner;

    /// <summary>A window of 600 pixels over ten rows of 200, which grow upward.</summary>
    public static ScrollView List(SceneObject parent)
    {
        var view = Box(parent, 400, 600).Add(new Mask()).Owner;
        var content = Box(view, 400, 0).Add(new StackLayout { Direction = StackDirection.Up, FitsContent = true });
        for (int row = 0; row < 10; row++)
            Box(content.Owner, 400, 200).Add(new Button());
        return view.Add(new ScrollView { Content = content.Rect });
    }

    /// <summary>The box around where an object's rectangle in the world lies on the screen.</summary>
    public static Rect ScreenBox(SceneObject ui)
    {
        var area = ui.Rect!.Area;
        var corners = new[] { area.Min, area.Max, new(area.X, area.Max.Y), new(area.Max.X, area.Y) }
            .Select(corner => Camera.Main.WorldToScreen(ui.ToWorld(new Vector3(corner, 0))).XY()).ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }
}
