namespace Dunecomber.Engine;

/// <summary>
/// A value at a time of a <see cref="Clip"/>, written as a tuple: <c>(0.3f, 1)</c> or <c>(0.3f, 1, Ease.OutBack)</c>.
/// A single number stands for all three axes. The easing shapes the way to this key, and is smooth when left out.
/// </summary>
public readonly record struct Keyframe(float Time, Vector3 Value, Easing Easing)
{
    public static implicit operator Keyframe((float Time, float Value) key) =>
        new(key.Time, new Vector3(key.Value), Ease.InOut);

    public static implicit operator Keyframe((float Time, float Value, Easing Easing) key) =>
        new(key.Time, new Vector3(key.Value), key.Easing);

    public static implicit operator Keyframe((float Time, Vector3 Value) key) => new(key.Time, key.Value, Ease.InOut);

    public static implicit operator Keyframe((float Time, Vector3 Value, Easing Easing) key) =>
        new(key.Time, key.Value, key.Easing);
}
