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
        return seed / Modulus;
    }
}
