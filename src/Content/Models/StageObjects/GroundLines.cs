namespace Dunecomber.Content;

internal static class GroundLines
{
    /// <summary>The material of a line that repeats one painted tile, whose x runs along the line.</summary>
    public static Material Look(int length, int width, Action<Painter> paint)
    {
        var tile = Painter.Sprite(length, width, paint).Texture;
        return new Material(Material.UnlitShader)
        {
            Blend = BlendMode.Alpha,
            Textures = { [Material.BaseMap] = new Texture(length, width, tile.Paint) { Repeats = true } },
        };
    }
}
