namespace Dunecomber.Engine;

/// <summary>
/// A sprite stretched over the rectangle, in nine slices if it has a border. Without one, a plain colour.
/// </summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }

    /// <summary>The share that is drawn, from 0 to 1.</summary>
    public float FillAmount { get; set => field = float.IsNaN(value) ? 0 : Maths.Clamp01(value); } = 1;

    public FillMethod FillMethod { get; set; }

    /// <summary>Draws the sprite in its own proportions, as large as fits, in the middle of the rectangle.</summary>
    public bool PreservesAspect { get; set; }
}
