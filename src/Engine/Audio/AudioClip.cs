namespace Dunecomber.Engine;

/// <summary>
/// A mono sound at <see cref="Mixer.SampleRate"/>, made when first heard, so a silent run makes none.
/// </summary>
public sealed class AudioClip
{
    private readonly Lazy<Task<float[]>> _samples;

    /// <param name="synthesise">Runs once, on a thread of its own.</param>
    public AudioClip(Func<float[]> synthesise) =>
        _samples = new(() => Task.Factory.StartNew(synthesise, TaskCreationOptions.LongRunning));

    /// <summary>Waits until the samples are made: never ask on the frame's thread or the audio device's.</summary>
    public ReadOnlySpan<float> Samples => _samples.Value.Result;

    /// <summary>Orders the samples and returns them once they are there.</summary>
    internal float[]? SamplesIfReady => _samples.Value is { IsCompletedSuccessfully: true } made ? made.Result : null;
}
