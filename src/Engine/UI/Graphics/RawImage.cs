namespace Dunecomber.Engine;

/// <summary>A texture, such as a camera's, stretched over the rectangle. Without one it draws nothing.</summary>
public sealed class RawImage : Graphic
{
    public Texture? Texture { get; set; }
}
