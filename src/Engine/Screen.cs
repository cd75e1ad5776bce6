namespace Dunecomber.Engine;

/// <summary>
/// The one screen that the game sees, in pixels from its bottom left corner, whatever the window's size.
/// </summary>
public static class Screen
{
    public const int Width = 1080;
    public const int Height = 1920;

    public static Vector2 Size => new(Width, Height);

    public static Rect Area => new(0, 0, Width, Height);
}
