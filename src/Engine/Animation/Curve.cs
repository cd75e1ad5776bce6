namespace Dunecomber.Engine;

/// <summary>A smooth function of time through keys, level before the first and after the last.</summary>
public sealed class Curve
{
    private readonly Key[] _keys;

    /// <param name="keys">At least one, in order of time.</param>
    public Curve(params Key[] keys) => _keys = keys;

    public static Curve Linear { get; } = new(new Key(0, 0, 1), new Key(1, 1, 1));

    /// <summary>A curve that comes to rest at each point, so it never overshoots one.</summary>
    public static Curve Through(params (float Time, float Value)[] points) =>
        new([.. points.Select(point => new Key(point.Time, point.Value))]);

    public float Evaluate(float time)
    {
        if (time <= _keys[0].Time)
            return _keys[0].Value;
        for (int i = 1; i < _keys.Length; i++)
        {
            if (time < _keys[i].Time)
                return Between(_keys[i - 1], _keys[i], time);
        }
        return _keys[^1].Value;
    }

    private static float Between(Key a, Key b, float time)
    {
        float span = b.Time - a.Time;
        float t = (time - a.Time) / span;
        float rest = 1 - t;
        return Maths.Lerp(a.Value, b.Value, Ease.InOut(t)) + span * t * rest * (a.Slope * rest - b.Slope * t);
    }

    public readonly record struct Key(float Time, float Value, float Slope = 0);
}
