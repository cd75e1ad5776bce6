namespace Dunecomber.Engine;

/// <summary>
/// The numbers of which each particle takes one by chance, written as <c>(min, max)</c> or as one number.
/// </summary>
public readonly record struct FloatRange(float Min, float Max)
{
    public static implicit operator FloatRange(float value) => new(value, value);

    public static implicit operator FloatRange((float Min, float Max) range) => new(range.Min, range.Max);
}
