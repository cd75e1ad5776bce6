/*
 * Runs one state at a time on a helper that holds the rates and the base pose. Show, Hide, Idle,
 * Press and Click each set the helper going and then call PlayPrepare, which records the state;
 * OnLateFrame looks up that state's tweens and steps them. Showing, a click and a released press
 * end in Idle through the helper's finish callback. A transition without a parent may also queue
 * itself when enabled, to start showing or hiding at the next late frame.
 */
namespace Quillon.Sable.Transition;

/// <summary>
/// Animates its element through showing, idling, hiding, a press and a click, and passes all but idling on to the
/// transitions under it. Beside a <see cref="Selectable"/> it answers the pointer by itself.
/// </summary>
public partial class UITransition : Relatable<UITransition>
{
    private static readonly PerRun<Queue<UITransition>> m_DoOnNextUpdate = new(() => new());

    public UITransitionData m_TransitionData = new();
    public readonly UIAnimationHelper helper = new();

    /// <summary>Counts only for a transition without a parent.</summary>
    public StateOnEnable m_StateOnEnable;

    public StateOption m_ShowStateOption = new();
    public StateOption m_HideStateOption = new();

    private bool _awaitsEnableState;

    /// <summary>
    /// The hide values must stay before Show, since PlayEnableState tells the two groups apart by
    /// order.
    /// </summary>
    public enum StateOnEnable { None, Hide, HideAlways, HideSkipped, Show, ShowAlways, ShowSkipped }

    public bool isPlaying { get; private set; }

    public State state { get; private set; }

    /// <summary>
    /// A transition that has done nothing yet holds state 0 and so counts as shown.
    /// </summary>
    public bool isShow => state != State.Hide;

    public void Show() => Show(PlayMode.Play);

    public void Hide() => Hide(PlayMode.Play);

    /// <summary>The show tweens say how the element leaves its base pose; showing runs that path backward.</summary>
    public virtual void Show(PlayMode mode, float delay = 0, Action? callback = null)
    {
        // A plain Show on a shown element ends here, without raising the callback or reaching the
        // children.
        if (mode == PlayMode.Play && isShow)
            return;
        Restart(PlayDirection.Reverse, mode, Idle, delay + m_ShowStateOption.m_AdditionalDelay);
        PlayPrepare(State.Show, callback);
        // The waits leave out this element's own delay. With a step of 0.1, the first child in
        // turn gets 0.1 and the second 0.2, and each adds its own additional delay.
        foreach (var (child, wait) in ChildrenInTurn(static each => each.m_ShowStateOption, mode))
            child.Show(mode, wait);
    }

    public virtual void Hide(PlayMode mode, float delay = 0, Action? callback = null)
    {
        if (mode == PlayMode.Play && !isShow)
            return;
        Restart(PlayDirection.Forward, mode, null, delay + m_HideStateOption.m_AdditionalDelay);
        PlayPrepare(State.Hide, callback);
        foreach (var (child, wait) in ChildrenInTurn(static each => each.m_HideStateOption, mode))
            child.Hide(mode, wait);
    }

    public virtual void Idle()
    {
        // The helper is not stopped first, so the base pose it holds stays the one that idling
        // starts from.
        helper.Play(PlayDirection.Forward, PlayMode.Replay);
        PlayPrepare(State.Idle, null);
    }

    /// <summary>Forward runs toward the pressed pose; reverse runs back from wherever it stands.</summary>
    public void Press(PlayDirection dir)
    {
        helper.Play(dir, PlayMode.Play, dir == PlayDirection.Reverse ? Idle : null);
        PlayPrepare(State.Press, null);
        foreach (var child in children)
            child.Press(dir);
    }

    public void Click(Action? callback = null)
    {
        // A second click during the animation does not restart it; its callback joins the first,
        // and both run at the same end.
        if (state != State.Click)
            helper.Play(PlayDirection.Forward, PlayMode.Replay, Idle);
        PlayPrepare(State.Click, callback);
        foreach (var child in children)
            child.Click();
    }

    /// <summary>
    /// Call this after helper.Play, which would otherwise replace the callback added here. It also
    /// cancels a queued start state, so an explicit Show or Hide wins over it.
    /// </summary>
    public void PlayPrepare(State nextState, Action? callback)
    {
        state = nextState;
        helper.onFinished += callback;
        isPlaying = true;
        _awaitsEnableState = false;
    }

    protected override void OnEnable()
    {
        _awaitsEnableState = parent is null && m_StateOnEnable != StateOnEnable.None;
        if (_awaitsEnableState)
            m_DoOnNextUpdate.Value.Enqueue(this);
    }

    protected override void OnDisable() => _awaitsEnableState = false;

    protected override void OnLateFrame()
    {
        // Whichever transition comes first serves them all, so that parents and children set out in the same frame.
        while (m_DoOnNextUpdate.Value.TryDequeue(out var waiting))
        {
            // Disabling clears the flag but leaves the queue entry, which is skipped here. An
            // element queued twice plays once, as the first turn clears the flag.
            if (waiting._awaitsEnableState)
                waiting.PlayEnableState();
        }
        if (!isPlaying)
            return;

        // Only idling may loop. Showing mirrors the curves because its rates run from 1 down to 0.
        if (TweensOfState() is { } tweens)
            helper.Step(this, tweens, ignoreTimeScale: false, state == State.Show, onceOnly: state != State.Idle);
        else
            helper.Stop(withCallback: false);
        // Read after the step, since a finish callback such as Idle may have set the helper
        // playing again.
        isPlaying = helper.isPlaying;
    }

    private void Restart(PlayDirection dir, PlayMode mode, Action? callback, float delay)
    {
        // Stopping first undoes what the old state did to properties that the new one does not
        // tween.
        helper.Stop(withCallback: false);
        helper.Play(dir, mode == PlayMode.Skip ? PlayMode.Skip : PlayMode.Replay, callback, delay);
    }

    private void PlayEnableState()
    {
        _awaitsEnableState = false;
        var mode = m_StateOnEnable switch
        {
            StateOnEnable.HideAlways or StateOnEnable.ShowAlways => PlayMode.Replay,
            StateOnEnable.HideSkipped or StateOnEnable.ShowSkipped => PlayMode.Skip,
            _ => PlayMode.Play,
        };
        if (m_StateOnEnable >= StateOnEnable.Show)
            Show(mode);
        else
            Hide(mode);
    }

    private UITweenData[]? TweensOfState()
    {
        foreach (var animation in m_TransitionData.animationDatas)
        {
            // The match is exact, so an animation marked Show and Hide together (5) serves
            // neither.
            if (animation.m_State == state)
                return animation.tweenDatas;
        }
        return null;
    }
}
