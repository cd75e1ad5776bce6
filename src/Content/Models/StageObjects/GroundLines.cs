namespace Dunecomber.Content;

/// <summary>What the rails, fuses, tapes and tracks on the ground have in common.</summary>
internal static class GroundLines
{
    /// <summary>
    /// Before all else that is see-through. Sorted by its middle, a long line would cross what stands on it.
    /// </summary>
    public const int SortOrder = -1;

    /// <summary>The material of a line that repeats one painted tile, whose x runs along the line.</summary>
    public static Material Look(int length, int width, Action<Painter> paint)
    {
        var tile = Painter.Sprite(length, width, paint).Texture;
        return Material.Showing(new Texture(length, width, tile.Paint) { Repeats = true }, BlendMode.Alpha);
    }
}
