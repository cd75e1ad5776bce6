/*
 * Builds the interface's shared presets once, as the class is initialised. Change makes a tween;
 * During groups tweens under a state and Preset joins the states, while Endless wraps a single
 * tween without a state. Static initialisers run from top to bottom, so the vectors and curves
 * must stay above the presets that read them. Each property returns the same object every time, so
 * altering a preset alters it for all who hold it.
 */
using Quillon.Sable.Transition;
using static Quillon.Sable.Transition.UITweenData;
using Moment = Quillon.Sable.Transition.State;

namespace Dunecomber.Content;

/// <summary>How the interface moves. Every screen shares these, so all of them move alike.</summary>
public static class Motions
{
    /// <summary>
    /// Offsets from the resting scale, not scales: the height loses 0.12 and the width 0.05.
    /// </summary>
    private static readonly Vector3 Squashed = new(-0.05f, -0.12f, 0);
    private static readonly Vector3 Shrunk = new(-0.3f, -0.3f, 0);
    /// <summary>
    /// Alpha is a single number, so only X carries a change.
    /// </summary>
    private static readonly Vector3 Invisible = new(-1, 0, 0);

    private static readonly Curve Smooth = Curve.Through((0, 0), (1, 1));
    private static readonly Curve Brisk = new(new Curve.Key(0, 0, 2), new Curve.Key(1, 1));
    /// <summary>
    /// Peaks 14% past its end, so Pop reaches 0.3 * 0.14 = 0.042 above full scale before it
    /// settles.
    /// </summary>
    private static readonly Curve Overshoot =
        new(new Curve.Key(0, 0, 3.6f), new Curve.Key(0.55f, 1.14f), new Curve.Key(1, 1));
    /// <summary>
    /// Runs from 1 back to 0, so a click starts fully squashed. At 0.4 the height stands 0.55 *
    /// 0.12 = 0.066 above its rest.
    /// </summary>
    private static readonly Curve Rebound = Curve.Through((0, 1), (0.4f, -0.55f), (0.72f, 0.15f), (1, 0));

    /// <summary>Squashes under the finger and springs back from a click.</summary>
    public static UITransitionPreset Squash { get; } = Preset(
        During(Moment.Press, Change(PropertyType.Scale, Squashed, 0.07f, Brisk)),
        During(Moment.Click, Change(PropertyType.Scale, Squashed, 0.28f, Rebound)));

    /// <summary>Grows a little past its size as it shows, and shrinks as it hides.</summary>
    public static UITransitionPreset Pop { get; } = Preset(
        During(Moment.Show,
            Change(PropertyType.Scale, Shrunk, 0.28f, Overshoot),
            Change(PropertyType.Alpha, Invisible, 0.1f, Brisk)),
        During(Moment.Hide,
            Change(PropertyType.Scale, Shrunk, 0.14f, Smooth),
            Change(PropertyType.Alpha, Invisible, 0.14f, Smooth)));

    public static UITransitionPreset Fade { get; } = Preset(
        During(Moment.Show, Change(PropertyType.Alpha, Invisible, 0.14f, Brisk)),
        During(Moment.Hide, Change(PropertyType.Alpha, Invisible, 0.14f, Smooth)));

    /// <summary>Springs out of nothing and then keeps beating.</summary>
    public static UITransitionPreset Beat { get; } = Preset(
        During(Moment.Show, Change(PropertyType.Scale, -Vector3.One with { Z = 0 }, 0.25f, Overshoot)),
        During(Moment.Idle,
            Change(PropertyType.Scale, new Vector3(0.14f, 0.14f, 0), 0.45f, Smooth, LoopMode.PingPong)));

    public static UIAnimationPreset Pulse { get; } =
        Endless(Change(PropertyType.Scale, new Vector3(0.05f, 0.05f, 0), 0.6f, Smooth, LoopMode.PingPong));

    /// <summary>Draws back along its own height and returns.</summary>
    public static UIAnimationPreset Bob { get; } =
        Endless(Change(PropertyType.Position, new Vector3(0, -32, 0), 0.42f, Smooth, LoopMode.PingPong));

    public static UIAnimationPreset Spin { get; } = Turning(seconds: 1);

    public static UIAnimationPreset SlowSpin { get; } = Turning(seconds: 14);

    /// <summary>
    /// A full turn ends at the angle where it began, and the linear curve keeps the speed even, so
    /// the loop shows no seam.
    /// </summary>
    private static UIAnimationPreset Turning(float seconds) =>
        Endless(Change(PropertyType.Rotation, new Vector3(0, 0, -360), seconds, Curve.Linear, LoopMode.Loop));

    /// <summary>
    /// The inner braces fill the data object that the new preset already holds, and create none.
    /// </summary>
    private static UITransitionPreset Preset(params UIAnimationData[] states) =>
        new() { m_TransitionData = { m_AnimationDatas = states } };

    /// <summary>
    /// The tween must bring its own loop mode, since Change defaults to Once.
    /// </summary>
    private static UIAnimationPreset Endless(UITweenData tween) =>
        new() { m_AnimationData = { m_TweenDatas = [tween] } };

    private static UIAnimationData During(Moment state, params UITweenData[] tweens) =>
        new() { m_State = state, m_TweenDatas = tweens };

    private static UITweenData Change(
        PropertyType property, Vector3 by, float seconds, Curve curve, LoopMode loop = LoopMode.Once) =>
        new() { propertyType = property, movement = by, duration = seconds, curve = curve, loop = loop };
}
