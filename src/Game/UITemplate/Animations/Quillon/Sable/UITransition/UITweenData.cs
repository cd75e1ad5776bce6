namespace Quillon.Sable.Transition;

/// <summary>How one property of an element leaves its base pose.</summary>
public sealed class UITweenData
{
    /// <summary>Whether <see cref="movement"/> is added to the base pose or is the target itself.</summary>
    public bool relative = true;

    public float duration = 0.2f;

    /// <summary>Seconds before the start, and between the cycles of a delayed loop.</summary>
    public float delay;

    public required Curve curve;
    public LoopMode loop;
    public PropertyType propertyType = PropertyType.Custom;

    /// <summary>A size uses x and y, an alpha x alone.</summary>
    public Vector3 movement;

    public enum LoopMode { Once, Loop, DelayedLoop, PingPong, DelayedPingPong }

    public enum PropertyType { Position, Rotation, Scale, Size, Alpha, Custom }
}
