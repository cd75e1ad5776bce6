/// <summary>
/// The generator that lays out the stages. Its state is a 32-bit float and every step rounds, so it differs from the
/// integer generator with the same constants. Saved stages depend on each bit of it.
/// </summary>
public static class ConstRandom
{
    private const float Multiplier = 9301;
    private const float Increment = 49297;
    private const float Modulus = 233280;

    private static readonly PerRun<float> _seed = new(() => 0);

    public static void SetSeed(float newSeed) => _seed.Value = newSeed;

    public static float Range(float minValue, float maxValue) => minValue + (maxValue - minValue) * Next(extra: 1);

    /// <summary>From <paramref name="minValue"/> up to, but not including, <paramref name="maxValue"/>.</summary>
    public static int Range(int minValue, int maxValue) => (int)(minValue + Next(extra: 0) * (maxValue - minValue));

    private static float Next(float extra)
    {
        ref float seed = ref _seed.Value;
        seed = (Increment + seed * Multiplier + extra) % Modulus;
        // The remainder keeps the sign, and only a seed of -6 or below starts under 0, where it would stay and draw
        // below every range. Raised by the modulus it is a state like any other; the states of other seeds never
        // come here, so their stages stay as they were.
        if (seed < 0)
            seed += Modulus;
        return seed / Modulus;
    }
}
