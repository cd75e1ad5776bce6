namespace Dunecomber.Engine;

/// <summary>
/// A state machine of clips, which starts in the first:
/// <code>
/// root.Add(new Animator(
///     new Clip("Closed").Hide(panel).Scale(panel, (0, 0)),
///     new Clip("Open").OnTrigger("Open").Show(panel).Scale(panel, (0.25f, 1, Ease.OutBack)),
///     new Clip("Close").OnTrigger("Close", "Open").Scale(panel, (0.15f, 0)).Then("Closed")));
/// </code>
/// A clip that is left early is wound to its end, so whatever the next one does not drive never hangs half way.
/// Triggers are taken in the order set. One that leads nowhere from the current state waits while a clip is on its way
/// to its end, and is dropped after that or when a later one is taken. A hidden animator keeps its state and triggers.
/// </summary>
public sealed class Animator : Component
{
    private readonly Clip[] _clips;
    private readonly List<Clip.Signal> _signals = [];
    private readonly Dictionary<string, bool> _bools = [];
    private readonly Dictionary<string, float> _floats = [];
    private Clip? _clip;
    private float _time;
    private float _fadeLeft;
    private int _nextCue;
    private bool _isAtRest;

    public Animator(params Clip[] clips)
    {
        _clips = clips;
        foreach (var clip in clips)
        {
            // A misspelt name fails as the scene is built, rather than at some moment of play.
            foreach (string name in clip.Entrances.SelectMany(entrance => entrance.From).Append(clip.Next ?? clip.Name))
                Find(name);
        }
    }

    /// <summary>Plays the first clip anew every time that the object is shown.</summary>
    public bool RestartsWhenShown { get; init; }

    public string CurrentState => (_clip ?? _clips[0]).Name;

    public void SetTrigger(string trigger) => Raise(new Clip.Signal(trigger, null));

    public void ResetTrigger(string trigger) => _signals.Remove(new Clip.Signal(trigger, null));

    public bool GetBool(string parameter) => _bools.GetValueOrDefault(parameter);

    public void SetBool(string parameter, bool value)
    {
        if (GetBool(parameter) == value)
            return;
        _bools[parameter] = value;
        _signals.Remove(new Clip.Signal(parameter, !value));
        Raise(new Clip.Signal(parameter, value));
    }

    public float GetFloat(string parameter) => _floats.GetValueOrDefault(parameter);

    public void SetFloat(string parameter, float value) => _floats[parameter] = value;

    /// <summary>Takes the state's pose at once, even while hidden; a time of 1 is its end.</summary>
    public void Play(string state, float normalizedTime = 0)
    {
        var clip = Find(state);
        _clip ??= _clips[0];
        Enter(clip, clip.Length * normalizedTime, fadeTime: 0);
    }

    protected internal override void OnEnable()
    {
        if (_clip is null || RestartsWhenShown)
            Enter(_clips[0], time: 0, fadeTime: 0);
    }

    internal override void OnAnimationStep()
    {
        if (_isAtRest)
            return;
        TakeSignals();
        if (FindByBools() is { } wanted)
            Enter(wanted);

        var clip = _clip!;
        Advance(clip);
        if (clip != _clip || (!clip.Loops && _time < clip.Length))
            return;
        if (clip is { Loops: false, Next: { } next })
            Enter(Find(next));
        else
            _isAtRest = !clip.Loops && _fadeLeft <= 0 && _signals.Count == 0;
    }

    private void Raise(Clip.Signal signal)
    {
        _signals.Remove(signal);
        _signals.Add(signal);
        _isAtRest = false;
    }

    private void TakeSignals()
    {
        for (int i = 0; i < _signals.Count; i++)
        {
            if (FindBySignal(_signals[i], out bool isNamed) is not { } target)
                continue;
            _signals.RemoveRange(0, i + 1);
            i = -1;
            if (isNamed || target != _clip)
                Enter(target);
        }
        if (_clip!.Loops || (_time >= _clip.Length && _clip.Next is null))
            _signals.Clear();
    }

    /// <param name="isNamed">The way in names the current state, which gives it precedence over one from any.</param>
    private Clip? FindBySignal(Clip.Signal signal, out bool isNamed)
    {
        Clip? fromAny = null;
        foreach (var clip in _clips)
        {
            foreach (var entrance in clip.Entrances)
            {
                isNamed = entrance.Signal == signal && entrance.From.Contains(CurrentState);
                if (isNamed)
                    return clip;
                if (entrance.Signal == signal && entrance.From.Length == 0)
                    fromAny ??= clip;
            }
        }
        isNamed = false;
        return fromAny;
    }

    private Clip? FindByBools()
    {
        foreach (var clip in _clips)
        {
            foreach (var (signal, from) in clip.Entrances)
            {
                if (signal.Value is { } value && value == GetBool(signal.Name) && from.Contains(CurrentState))
                    return clip;
            }
        }
        return null;
    }

    private void Enter(Clip clip) => Enter(clip, time: 0, clip.FadeTime);

    private void Enter(Clip clip, float time, float fadeTime)
    {
        foreach (var track in clip.Tracks)
            track.Begin();
        if (_clip is { } left)
        {
            Pose(left, left.Length, weight: 1);
            RunCues(until: left.Length, passingFrom: float.MaxValue);
        }
        (_clip, _time, _fadeLeft, _nextCue, _isAtRest) = (clip, time, fadeTime, 0, false);
        Pose(clip, time, weight: fadeTime > 0 ? 0 : 1);
        RunCues(until: time, passingFrom: time > 0 ? MathF.BitIncrement(time) : 0);
    }

    private void Advance(Clip clip)
    {
        _time += Clock.DeltaTime * (clip.Pace is var (parameter, factor) ? GetFloat(parameter) * factor : 1);
        _fadeLeft -= Clock.DeltaTime;
        if (clip.Loops && clip.Length > 0 && _time >= clip.Length)
        {
            RunCues(until: clip.Length);
            (_time, _nextCue) = (_time % clip.Length, 0);
        }
        Pose(clip, _time, _fadeLeft > 0 ? Ease.InOut(1 - _fadeLeft / clip.FadeTime) : 1);
        RunCues(until: _time);
    }

    private static void Pose(Clip clip, float time, float weight)
    {
        foreach (var track in clip.Tracks)
            track.Apply(time, weight);
    }

    private void RunCues(float until, float passingFrom = 0)
    {
        // A cue may wake game code that plays another state.
        var clip = _clip!;
        while (clip == _clip && _nextCue < clip.Cues.Count && clip.Cues[_nextCue].Time <= until)
        {
            var cue = clip.Cues[_nextCue++];
            if (!cue.IsPassing || cue.Time >= passingFrom)
                cue.Action();
        }
    }

    private Clip Find(string state)
    {
        foreach (var clip in _clips)
        {
            if (clip.Name == state)
                return clip;
        }
        throw new ArgumentException($"The animator has no state named \"{state}\".", nameof(state));
    }
}
