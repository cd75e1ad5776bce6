namespace Dunecomber.Desktop;

/// <summary>The inputs of Canvas.glsl, field for field.</summary>
/// <param name="Edge">For a glyph, the level of its field at which it ends.</param>
internal readonly record struct CanvasVertex(Vector2 Position, Vector2 Uv, uint Color, float Edge)
{
    public static VertexAttribute[] Layout => [new(0, 2), new(1, 2), VertexAttribute.PackedColor(2), new(3, 1)];
}
