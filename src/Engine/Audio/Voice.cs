namespace Dunecomber.Engine;

/// <summary>One playing of a clip. Guarded by its mixer's lock.</summary>
internal sealed class Voice(AudioClip clip, bool loops, float volume)
{
    private int _position;

    // A one-shot keeps its own attack; a loop may begin anywhere in its wave, so it is faded in.
    private float _gain = loops ? 0 : volume;

    // Seconds of play since the mixer last took samples from this voice.
    private float _unheard;

    public float Volume { get; set; } = volume;
    public bool IsPaused { get; set; }
    public bool IsStopping { get; set; }
    public bool IsOver { get; private set; }

    /// <summary>Without a reader nothing would ever reach its end, so what is not heard in time is dropped.</summary>
    public void Age(float seconds, float patience)
    {
        _unheard += seconds;
        IsOver |= _unheard > patience && (IsStopping || !(loops || IsPaused));
    }

    public void AddTo(Span<float> output)
    {
        if (clip.SamplesIfReady is not { } samples)
            return;
        _unheard = 0;
        float target = IsPaused || IsStopping ? 0 : Volume;
        for (int i = 0; i < output.Length && !IsOver; i++)
        {
            if (_gain == 0 && (IsPaused || IsStopping))
            {
                IsOver = IsStopping;
                return;
            }
            _gain = Mixer.Glide(_gain, target);
            output[i] += samples[_position] * _gain;
            _position = (_position + 1) % samples.Length;
            IsOver = _position == 0 && !loops;
        }
    }
}
