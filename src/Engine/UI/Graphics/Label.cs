namespace Dunecomber.Engine;

/// <summary>Text in the game's one typeface, centred in the rectangle's height. It lets the pointer through.</summary>
public sealed class Label : Graphic
{
    public Label() => TakesPointer = false;

    /// <summary>A line feed starts a new line.</summary>
    public string Text { get; set; } = "";

    /// <summary>The em, in pixels. Text that would not fit the rectangle is drawn smaller.</summary>
    public float FontSize { get; set; } = 48;

    public TextAlignment Alignment { get; set; }

    /// <summary>Breaks lines at spaces before it shrinks.</summary>
    public bool Wraps { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>In pixels at <see cref="FontSize"/>, and at most a fifth of that.</summary>
    public float OutlineWidth { get; set; }

    /// <summary>The colour of a copy of the outlined text that lies under it; clear for none.</summary>
    public Color ShadowColor { get; set; } = Color.Clear;

    public Vector2 ShadowOffset { get; set; } = new(0, -4);
}
