namespace Dunecomber.Engine;

/// <summary>A picture for the interface.</summary>
/// <param name="Size">Its natural size in screen pixels; the texture may be finer.</param>
/// <param name="Border">
/// Left, bottom, right and top margins, in screen pixels, that keep their size when it is stretched.
/// </param>
public sealed record Sprite(Texture Texture, Vector2 Size, Vector4 Border = default);
