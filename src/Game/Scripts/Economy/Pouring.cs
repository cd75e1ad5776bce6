/// <summary>The hand-over of a load of sand, to the sell area or to a trolley.</summary>
public static class Pouring
{
    private const float Duration = 0.75f;
    private const float StreamEnd = 75;

    /// <summary>
    /// Runs the share poured from 0 to 100, and stops the stream early enough for its last grains to land.
    /// </summary>
    public static Tween Time(ParticleSystem stream, Action<float>? showPoured = null) =>
        Tween.Value(0, 100, Duration, poured =>
        {
            showPoured?.Invoke(poured);
            if (poured > StreamEnd)
                stream.Stop();
        });
}
