namespace Dunecomber.Engine;

/// <summary>
/// What any play, any clock and any accepted tuning can leave under a key of the <see cref="PreferenceStore"/>: a
/// number of one type from <see cref="Least"/> to <see cref="Most"/>. A stored value beyond that, or of another type,
/// is damage, so the bounds are never narrower than play; where it is in doubt they are wider, and the value is held
/// to its range where it is used.
/// </summary>
public readonly record struct Writable(bool IsInteger, double Least, double Most)
{
    public static Writable Integers(int least, int most) => new(true, least, most);

    /// <summary>Neither bound is infinite unless play can reach it; a NaN is never held.</summary>
    public static Writable Floats(float least, float most) => new(false, least, most);

    public bool Holds(double value) => value >= Least && value <= Most;
}
