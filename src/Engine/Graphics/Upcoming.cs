namespace Dunecomber.Engine;

/// <summary>Names what is in no scene yet but soon will be, so that the renderer can get it ready ahead.</summary>
public sealed class Upcoming : Component
{
    public Sprite[] Sprites { get; init; } = [];
    public Material[] Materials { get; init; } = [];
}
