namespace Dunecomber.Engine;

/// <summary>Something drawn in a rectangle of the interface.</summary>
public abstract class Graphic : UIElement
{
    /// <summary>
    /// Turns the hue by "_Hue" degrees, adds "_Sat" to the saturation, and multiplies by "_Val" and "_Color".
    /// </summary>
    public const string HsvShader = "Custom/HsvUI";

    /// <summary>Multiplies the picture.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Null draws the picture as it is.</summary>
    public Material? Material { get; set; }

    /// <summary>
    /// Unless it is wholly transparent, its rectangle stops the pointer and hands it to the nearest control around it.
    /// </summary>
    public bool TakesPointer { get; set; } = true;
}
