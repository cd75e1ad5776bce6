namespace Dunecomber.Engine;

/// <summary>Plays one clip at a time, without a position. It stops when it is hidden or destroyed.</summary>
public sealed class AudioSource : Component
{
    private readonly Mixer _mixer = World.Current.Mixer;
    private Voice? _voice;

    public AudioClip? Clip { get; set; }
    public bool Loops { get; init; }

    public float Volume
    {
        get;
        set
        {
            field = Maths.Clamp01(value);
            using (_mixer.Hold())
                _voice?.Volume = field;
        }
    } = 1;

    public bool IsPlaying
    {
        get
        {
            using (_mixer.Hold())
                return _voice is { IsPaused: false, IsOver: false };
        }
    }

    /// <summary>Resumes a pause, and otherwise plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        using var held = _mixer.Hold();
        if (_voice is { IsPaused: true, IsOver: false })
        {
            _voice.IsPaused = false;
            return;
        }
        Stop();
        if (Clip is not null)
            _mixer.Add(_voice = new Voice(Clip, Loops, Volume));
    }

    public void Pause()
    {
        using (_mixer.Hold())
            _voice?.IsPaused = true;
    }

    public void Stop()
    {
        using (_mixer.Hold())
            _voice?.IsStopping = true;
        _voice = null;
    }

    internal override void OnDetach() => Stop();
}
