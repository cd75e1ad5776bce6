/*
 * Runs a tween list through its own helper, once a frame while isPlaying is set. Play sets the
 * direction and start, OnLateFrame steps the helper, and the flag is then copied back, so the
 * stepping ends with the tweens. Loop modes count here, and a looping list runs until Stop or
 * Pause.
 */
namespace Quillon.Sable.Transition;

/// <summary>Plays one list of tweens on its element.</summary>
public sealed class UIAnimation : Component
{
    public bool m_PlayOnAwake;
    public bool m_IgnoreTimeScale = true;
    public UIAnimationData m_AnimationData = new();
    public readonly UIAnimationHelper helper = new();

    public bool isPlaying { get; private set; }

    public void PlayForward() => Play(PlayDirection.Forward, PlayMode.Play);

    public void PlayReverse() => Play(PlayDirection.Reverse, PlayMode.Play);

    public void Play(PlayDirection dir, PlayMode mode, Action? callback = null, float delay = 0)
    {
        helper.Play(dir, mode, callback, delay);
        isPlaying = helper.isPlaying;
    }

    public void Stop()
    {
        helper.Stop(withCallback: false);
        isPlaying = false;
    }

    /// <summary>
    /// Only the stepping ends: the helper keeps its rates and pose, so Resume goes on from the same
    /// point.
    /// </summary>
    public void Pause() => isPlaying = false;

    public void Resume() => isPlaying = true;

    protected override void OnCreate()
    {
        if (m_PlayOnAwake)
            PlayForward();
    }

    protected override void OnLateFrame()
    {
        if (!isPlaying)
            return;
        helper.Step(this, m_AnimationData.tweenDatas, m_IgnoreTimeScale, evaluateReverse: false, onceOnly: false);
        isPlaying = helper.isPlaying;
    }
}
