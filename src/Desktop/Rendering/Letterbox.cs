namespace Dunecomber.Desktop;

/// <summary>Where the game's screen lies in a window: as large as fits, in the middle.</summary>
public readonly record struct Letterbox(int X, int Y, int Width, int Height)
{
    public static Letterbox Fit(int windowWidth, int windowHeight)
    {
        float scale = MathF.Min(windowWidth / (float)Screen.Width, windowHeight / (float)Screen.Height);
        var size = Vector2.Max(Vector2.Round(Screen.Size * scale), Vector2.One);
        return new Letterbox(
            (windowWidth - (int)size.X) / 2, (windowHeight - (int)size.Y) / 2, (int)size.X, (int)size.Y);
    }

    /// <summary>The game's pixel under a point that is measured from the window's bottom left corner.</summary>
    public Vector2 ToScreen(Vector2 point) => (point - new Vector2(X, Y)) / new Vector2(Width, Height) * Screen.Size;
}
