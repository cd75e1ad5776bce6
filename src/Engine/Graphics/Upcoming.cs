namespace Dunecomber.Engine;

/// <summary>Names pictures that are in no scene yet but soon will be, so that the renderer can paint them ahead.</summary>
public sealed class Upcoming(IEnumerable<Sprite> sprites) : Component
{
    public Texture[] Textures { get; } = [.. sprites.Select(sprite => sprite.Texture)];
}
