namespace Dunecomber.Engine;

/// <summary>
/// A scene's light: one sun, a fill from the sky, a bounce from the ground, and haze. The defaults light a scene that
/// has none of its own, and show a level surface in the sun in about its own colour.
/// </summary>
public sealed class Lighting : Component
{
    private static readonly PerRun<List<Lighting>> Active = new(() => [new Lighting()]);

    /// <summary>The one that was activated last.</summary>
    public static Lighting Current => Active.Value[^1];

    /// <summary>The way the light travels: downward, and of any length.</summary>
    public Vector3 SunDirection { get; set; } = new(0.58f, -0.78f, 0.24f);

    public Color Sun { get; set; } = new(0.36f, 0.34f, 0.22f);

    /// <summary>What reaches a surface that faces up. It is also the tint of shadows.</summary>
    public Color Sky { get; set; } = new(0.68f, 0.68f, 0.79f);

    /// <summary>What reaches a surface that faces down.</summary>
    public Color Bounce { get; set; } = new(0.6f, 0.5f, 0.46f);

    /// <summary>Its opacity is how much of a thing the haze hides from <see cref="HazeEnd"/> on.</summary>
    public Color Haze { get; set; } = new(1, 0.93f, 0.8f, 0.6f);

    /// <summary>In front of the camera, as is <see cref="HazeEnd"/>.</summary>
    public float HazeStart { get; set; } = 60;

    public float HazeEnd { get; set; } = 220;

    /// <summary>
    /// Shadows fall on what the camera sees between these two heights. A narrow band gives sharper ones.
    /// </summary>
    public (float Low, float High) ShadowHeights { get; set; } = (-1, 5);

    /// <summary>No shadow falls farther than this from the camera.</summary>
    public float ShadowDistance { get; set; } = 130;

    internal override void OnAttach() => Active.Value.Add(this);

    internal override void OnDetach() => Active.Value.Remove(this);
}
