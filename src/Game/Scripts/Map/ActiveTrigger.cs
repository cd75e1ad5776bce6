/// <summary>Sets an animator's trigger once its object has been shown for a while.</summary>
public sealed class ActiveTrigger : Component
{
    public required Animator TriggerAnim;
    public required string TriggerName;
    public float Delay;

    /// <summary>Otherwise the trigger is set on every frame after the delay.</summary>
    public bool once;

    /// <summary>With <see cref="once"/>: once for every time that it is shown, rather than once for good.</summary>
    public bool repeat;

    private float _elapseTime;
    private bool _hasFired;

    protected override void OnEnable()
    {
        _elapseTime = 0;
        if (repeat)
            _hasFired = false;
    }

    protected override void OnFrame()
    {
        _elapseTime += Clock.DeltaTime;
        if (_elapseTime <= Delay || (once && _hasFired))
            return;
        TriggerAnim.SetTrigger(TriggerName);
        _hasFired = true;
    }
}
