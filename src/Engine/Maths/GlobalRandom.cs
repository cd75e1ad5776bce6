namespace Dunecomber.Engine;

/// <summary>
/// The engine's seeded generator, a 64-bit linear congruence read from its high half. Saved games depend on the
/// sequence, so the algorithm never changes.
/// </summary>
public static class GlobalRandom
{
    private static readonly PerRun<ulong> State = new(() => 0);

    public static void Seed(int seed)
    {
        State.Value = (uint)seed;
        Next();
    }

    /// <summary>From <paramref name="min"/> up to, but not including, <paramref name="max"/>.</summary>
    public static int Range(int min, int max) => min + (int)(Next() * (ulong)(max - min) >> 32);

    public static float Range(float min, float max) => min + (max - min) * ((Next() >> 8) / 16777216f);

    public static Vector3 InsideUnitSphere()
    {
        while (true)
        {
            var point = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
            if (point.LengthSquared() <= 1)
                return point;
        }
    }

    private static uint Next()
    {
        ref ulong state = ref State.Value;
        state = state * 6364136223846793005 + 1442695040888963407;
        return (uint)(state >> 32);
    }
}
