using static Quillon.Sable.Transition.UITweenData;

namespace Quillon.Sable.Transition;

/// <summary>
/// Keeps a normalised time, the rate, for each property of one element, and turns the rates into a pose. Tweens of
/// the same property share a rate and a delay. The base pose is the one found at the first step after a stop.
/// </summary>
public sealed partial class UIAnimationHelper
{
    private const int PropertyCount = (int)PropertyType.Custom + 1;
    private const float ShortestDuration = 0.01f;

    private readonly float[] m_Rates = new float[PropertyCount];
    private readonly float[] m_Delays = new float[PropertyCount];

    /// <summary>Raised once. It is cleared afterwards, along with whatever its handlers have added.</summary>
    public event Action? onFinished;

    public bool isPlaying { get; private set; }

    public PlayDirection playDirection { get; private set; } = PlayDirection.Forward;

    private bool IsForward => playDirection == PlayDirection.Forward;

    /// <param name="callback">Replaces all earlier ones.</param>
    /// <param name="delay">Counts only for <see cref="PlayMode.Replay"/>.</param>
    public void Play(PlayDirection dir, PlayMode mode, Action? callback = null, float delay = 0)
    {
        playDirection = dir;
        if (mode == PlayMode.Skip)
            ResetTime(dir, IsForward ? 1 : 0, 0);
        else if (mode == PlayMode.Replay)
            ResetTime(dir, IsForward ? 0 : 1, delay);
        onFinished = callback;
        isPlaying = true;
    }

    /// <summary>Puts the element back in its base pose, and forgets that pose.</summary>
    public void Stop(bool withCallback)
    {
        isPlaying = false;
        ResetTime(PlayDirection.Forward, 0, 0);
        if (m_Backuped)
            RestoreBackup();
        m_Backuped = false;
        if (withCallback)
            onFinished?.Invoke();
        onFinished = null;
    }

    public void ResetTime(PlayDirection dir, float rate, float delay)
    {
        playDirection = dir;
        Array.Fill(m_Rates, rate);
        Array.Fill(m_Delays, -delay);
    }

    /// <summary>Advances the rates by this frame's time and poses the target.</summary>
    /// <param name="onceOnly">Plays every tween once, whatever its loop mode.</param>
    public void Step(Component target, UITweenData[] datas, bool ignoreTimeScale, bool evaluateReverse, bool onceOnly)
    {
        Cache(target);
        float deltaTime = ignoreTimeScale ? Clock.RealDeltaTime : Clock.DeltaTime;
        bool finished = true;
        foreach (var tween in datas)
            finished &= Advance(tween, onceOnly ? LoopMode.Once : tween.loop, deltaTime);
        Apply(datas, evaluateReverse);

        isPlaying = !finished;
        if (!finished)
            return;
        onFinished?.Invoke();
        onFinished = null;
    }

    private static float Wrap(float value, float length) =>
        Math.Clamp(value - length * MathF.Floor(value / length), 0, length);

    /// <returns>Whether the tween has run past its end.</returns>
    private bool Advance(UITweenData tween, LoopMode loop, float deltaTime)
    {
        ref float rate = ref m_Rates[(int)tween.propertyType];
        ref float waited = ref m_Delays[(int)tween.propertyType];
        float cycle = loop is LoopMode.PingPong or LoopMode.DelayedPingPong ? 2 : 1;

        if (waited < tween.delay)
        {
            waited += deltaTime;
            if (waited < tween.delay)
                return false;
            rate = IsForward ? 0 : cycle;

            // The frame that ends a delay counts whole, and its overshoot once more.
            deltaTime += waited - tween.delay;
        }

        rate += deltaTime * (int)playDirection / MathF.Max(tween.duration, ShortestDuration);
        if (loop == LoopMode.Once)
        {
            bool isOver = rate is < 0 or > 1;
            rate = Maths.Clamp01(rate);
            return isOver;
        }

        bool isCycleOver = loop switch
        {
            LoopMode.DelayedLoop => tween.delay > 0 && IsForward ? rate > 1 : rate < 0,
            LoopMode.DelayedPingPong => tween.delay > 0 && (IsForward ? rate > 2 : rate < 0),
            _ => false,
        };
        if (isCycleOver)
            (waited, rate) = (0, loop == LoopMode.DelayedLoop && IsForward ? 1 : 0);
        else
            rate = Wrap(rate, cycle);
        return false;
    }
}
