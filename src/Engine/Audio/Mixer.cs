namespace Dunecomber.Engine;

/// <summary>
/// Adds up everything that plays. The game changes it on the frame's thread and the audio device reads it on its own.
/// Every change of level glides, and a limiter turns the sum down instead of letting it clip.
/// </summary>
public sealed class Mixer
{
    public const int SampleRate = 44100;

    private const int MostOneShots = 32;
    private const float Ceiling = 0.92f;
    private const float GlidePerSample = 1 / (0.015f * SampleRate);
    private const float LimiterRelease = 1 - 1 / (0.15f * SampleRate);
    private const float UnheardPatience = 0.5f;

    private readonly Lock _gate = new();
    private readonly List<Voice> _voices = [];
    private int _listeners;
    private float _masterGain;
    private float _peak;

    /// <summary>Plays a clip once at full volume, over whatever else is playing.</summary>
    public void PlayOneShot(AudioClip clip)
    {
        lock (_gate)
        {
            if (_voices.Count < MostOneShots)
                _voices.Add(new Voice(clip, loops: false, volume: 1));
        }
    }

    /// <summary>
    /// Fills <paramref name="mono"/> with the next samples. Any one thread may call it; it never waits for a clip.
    /// </summary>
    public void Read(Span<float> mono)
    {
        mono.Clear();
        lock (_gate)
        {
            foreach (var voice in _voices)
                voice.AddTo(mono);
            float target = _listeners > 0 ? 1 : 0;
            foreach (ref float sample in mono)
            {
                _masterGain = Glide(_masterGain, target);
                _peak = MathF.Max(MathF.Max(Ceiling, _peak * LimiterRelease), MathF.Abs(sample));
                sample *= _masterGain * Ceiling / _peak;
            }
        }
    }

    internal static float Glide(float gain, float target) =>
        MathF.Abs(target - gain) <= GlidePerSample ? target : gain + MathF.CopySign(GlidePerSample, target - gain);

    internal Lock.Scope Hold() => _gate.EnterScope();

    internal void Add(Voice voice)
    {
        lock (_gate)
            _voices.Add(voice);
    }

    internal void CountListener(int change)
    {
        lock (_gate)
            _listeners += change;
    }

    internal void Advance(float seconds)
    {
        lock (_gate)
        {
            _voices.RemoveAll(static voice => voice.IsOver);
            foreach (var voice in _voices)
                voice.Age(seconds, UnheardPatience);
        }
    }
}
