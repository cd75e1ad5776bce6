namespace Dunecomber.Engine;

/// <summary>
/// A change over time. It plays as soon as it is made, on game time and easing out, and can be restarted for as long
/// as anyone keeps it. Binding it to an object ends it with that object's destruction; hiding the object does not.
/// </summary>
public sealed class Tween
{
    private readonly float _duration;
    private readonly Action<float>? _apply;
    private Easing _easing = Ease.OutQuad;
    private float _delay;
    private double _elapsed;
    private bool _onRealTime;
    private bool _hasStarted;
    private bool _isKilled;
    private SceneObject? _owner;
    private Action? _onStart;
    private Action? _onPlay;
    private Action? _onPause;
    private Action? _onComplete;

    /// <param name="apply">Receives the eased progress, 0 to 1, at every step.</param>
    public Tween(float duration, Action<float>? apply)
    {
        (_duration, _apply) = (duration, apply);
        Resume();
    }

    public bool IsPlaying
    {
        get => field && !IsDead;
        private set;
    }

    public bool IsComplete { get; private set; }

    internal bool IsListed { get; set; }

    /// <summary>The frame in which the tween was last set going; its time counts from the next.</summary>
    internal long StartFrame { get; private set; }

    private bool IsDead => _isKilled || _owner is { IsDestroyed: true };

    public static Tween Value(float from, float to, float duration, Action<float> set) =>
        new(duration, t => set(t == 1 ? to : Maths.Lerp(from, to, t)));

    /// <summary>Calls <paramref name="action"/> after <paramref name="seconds"/> of real time.</summary>
    public static Tween DelayedCall(float seconds, Action action) =>
        new(seconds, null) { _onRealTime = true, _onComplete = action };

    /// <summary>Makes room for that many tweens at once, so that a busy moment does not grow the list.</summary>
    public static void Reserve(int tweens) => World.Current.Tweens.Reserve(tweens);

    public Tween BoundTo(SceneObject owner) => With(ref _owner, owner);

    public Tween Eased(Easing easing) => With(ref _easing, easing);

    public Tween After(float delay) => With(ref _delay, delay);

    /// <summary>Raised when the delay has passed, before the first step.</summary>
    public Tween OnStart(Action action) => With(ref _onStart, _onStart + action);

    /// <summary>Raised by every <see cref="Restart"/>.</summary>
    public Tween OnPlay(Action action) => With(ref _onPlay, _onPlay + action);

    /// <summary>Raised when a playing tween is paused.</summary>
    public Tween OnPause(Action action) => With(ref _onPause, _onPause + action);

    public Tween OnComplete(Action action) => With(ref _onComplete, _onComplete + action);

    /// <summary>Holds a new tween back until its first <see cref="Restart"/>, raising nothing.</summary>
    public Tween Paused()
    {
        IsPlaying = false;
        return this;
    }

    /// <summary>Plays from the beginning, delay included.</summary>
    public void Restart()
    {
        if (IsDead)
            return;
        _elapsed = 0;
        _hasStarted = false;
        IsComplete = false;
        Resume();
        _onPlay?.Invoke();
    }

    public void Pause()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        _onPause?.Invoke();
    }

    /// <summary>Jumps to the end, unless it is there already.</summary>
    public void Complete()
    {
        if (IsComplete || IsDead)
            return;
        IsComplete = true;
        IsPlaying = false;
        Apply(1);
        _onComplete?.Invoke();
    }

    /// <summary>Ends the tween for good, where it stands and without a callback.</summary>
    public void Kill() => _isKilled = true;

    internal void Advance(float delta, float realDelta)
    {
        _elapsed += _onRealTime ? realDelta : delta;
        float time = (float)_elapsed - _delay;
        if (time >= _duration)
            Complete();
        else if (time >= 0)
            Apply(_easing(time / _duration));
    }

    private void Apply(float progress)
    {
        if (!_hasStarted)
        {
            _hasStarted = true;
            _onStart?.Invoke();
        }
        _apply?.Invoke(progress);
    }

    private void Resume()
    {
        IsPlaying = true;
        StartFrame = World.Current.Time.Frame;
        World.Current.Tweens.Add(this);
    }

    private Tween With<T>(ref T setting, T value)
    {
        setting = value;
        return this;
    }
}
