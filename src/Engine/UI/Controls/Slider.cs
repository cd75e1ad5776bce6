namespace Dunecomber.Engine;

/// <summary>A gauge: it shows a share by stretching a fill over that much of the fill's parent.</summary>
public sealed class Slider : UIElement
{
    /// <summary>Anchored to fill its parent, as by <see cref="UIRect.Filling"/>.</summary>
    public required UIRect Fill { get; init; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get;
        set
        {
            field = float.IsNaN(value) ? 0 : Maths.Clamp01(value);
            if (Owner is not null)
                Stretch();
        }
    }

    internal override void OnAdded()
    {
        base.OnAdded();
        Stretch();
    }

    private void Stretch() => Fill.AnchorMax = Fill.AnchorMax with { X = Value };
}
