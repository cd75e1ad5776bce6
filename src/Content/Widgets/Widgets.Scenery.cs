namespace Dunecomber.Content;

// Painted views, for the screens that show no world.
public static partial class Widgets
{
    /// <summary>A sprite at a multiple of its natural size.</summary>
    public static SceneObject Picture(Sprite sprite, float scale = 1) =>
        Icon(sprite).Sized(sprite.Size.X * scale, sprite.Size.Y * scale);

    /// <summary>Covers the screen.</summary>
    /// <param name="inTheSky">Lies behind the dunes.</param>
    internal static SceneObject Backdrop(Vista vista, params SceneObject[] inTheSky) =>
        Group([Plate(vista.Sky), .. inTheSky, Picture(vista.Dunes).At(Anchor.Bottom)]);
}
