namespace Dunecomber.Engine;

/// <summary>The three slots of the <see cref="PreferenceStore"/>.</summary>
public enum ValueKind
{
    Integer, Float, Text,
}

/// <summary>
/// What any play, any clock and any accepted tuning can leave under a key of the <see cref="PreferenceStore"/>: a
/// value of one kind, a number from <see cref="Least"/> to <see cref="Most"/> or a text of that many characters. A
/// stored value beyond that, or of another kind, is damage, so the bounds are never narrower than play; where it is in
/// doubt they are wider, and the value is held to its range where it is used.
/// </summary>
public readonly record struct Writable(ValueKind Kind, double Least, double Most)
{
    public static readonly Writable AnyInteger = Integers(int.MinValue, int.MaxValue);

    public static readonly Writable AnyText = Texts(0);

    public static Writable Integers(int least, int most) => new(ValueKind.Integer, least, most);

    /// <summary>Neither bound is infinite unless play can reach it; a NaN is never held.</summary>
    public static Writable Floats(float least, float most) => new(ValueKind.Float, least, most);

    public static Writable Texts(int leastLength) => new(ValueKind.Text, leastLength, int.MaxValue);

    public bool Holds(double number) => Kind != ValueKind.Text && number >= Least && number <= Most;

    public bool Holds(string text) => Kind == ValueKind.Text && text.Length >= Least && text.Length <= Most;
}
