/*
 * Samples the keys at a time, converts the result and writes it, blended from the value that Begin
 * read. Begin must therefore run before Apply.
 */
namespace Dunecomber.Engine;

/// <param name="convert">Makes the property's value of a blend of keys.</param>
internal sealed class Track<T>(
    Keyframe[] keys, Func<Vector3, T> convert, Func<T, T, float, T> blend, Func<T> read, Action<T> write) : ITrack
    where T : struct
{
    private T _start;

    public void Begin() => _start = read();

    public void Apply(float time, float weight)
    {
        // Until the first key, its easing scales the weight: with that key at 0.4, time 0.1 eases
        // a quarter.
        if (time < keys[0].Time)
            weight *= keys[0].Easing(time / keys[0].Time);
        var value = convert(Sample(time));
        write(weight == 1 ? value : blend(_start, value, weight));
    }

    private Vector3 Sample(float time)
    {
        if (time < keys[0].Time)
            return keys[0].Value;
        // Two keys at one time make a jump, without dividing by their zero span.
        for (int i = 1; i < keys.Length; i++)
        {
            var (from, to) = (keys[i - 1], keys[i]);
            if (time < to.Time)
                return Maths.Lerp(from.Value, to.Value, to.Easing((time - from.Time) / (to.Time - from.Time)));
        }
        return keys[^1].Value;
    }
}
