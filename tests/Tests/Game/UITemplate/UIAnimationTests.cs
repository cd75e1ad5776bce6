/*
 * Steps interface animations through fixed ticks and compares the positions they pass through, not
 * just the ones they end in. A linear slide of 4 units in four ticks moves one unit per tick, so
 * the expected values can be counted by hand. The helpers build such a slide, attach it to a new
 * element and record its horizontal position after each tick. Recording moves the game on, so
 * consecutive traces continue each other. A further test covers size, alpha, scale and rotation.
 */
using Quillon.Sable.Transition;
using static Quillon.Sable.Transition.UITweenData;

namespace Dunecomber.Tests;

public sealed class UIAnimationTests : IDisposable
{
    /// <summary>A power of two, so that times add up exactly.</summary>
    private const float Tick = 1f / 16;

    private readonly Driver _game = Driver.InScene(() => { });

    public void Dispose() => _game.Dispose();

    // Each tween takes four ticks to go from 0 to 4. The tick that ends a delay already counts for the motion.
    [Theory]
    [InlineData(LoopMode.Once, 0, PlayDirection.Forward, "1 2 3 4 4 4")]
    [InlineData(LoopMode.Once, 2, PlayDirection.Forward, "0 1 2 3 4 4")]
    [InlineData(LoopMode.Once, 1.5f, PlayDirection.Forward, "0 1.5 2.5 3.5 4")]
    [InlineData(LoopMode.Once, 0, PlayDirection.Reverse, "3 2 1 0 0")]
    [InlineData(LoopMode.Loop, 2, PlayDirection.Forward, "0 1 2 3 0 1 2")]
    [InlineData(LoopMode.PingPong, 0, PlayDirection.Forward, "1 2 3 4 3 2 1 0 1")]
    [InlineData(LoopMode.DelayedLoop, 3, PlayDirection.Reverse, "4 4 3 2 1 0 0 0 0 3")]
    [InlineData(LoopMode.DelayedPingPong, 3, PlayDirection.Reverse, "4 4 1 2 3 4 3 2 1 0 0 0 0 1")]
    public void LoopModesRunTheirCourse(LoopMode loop, float delayTicks, PlayDirection direction, string expected)
    {
        // With a delay of 1.5 ticks the second tick gives 2 - 1.5 + 1 = 1.5, as the tick that ends
        // the delay counts in full. A plain loop waits just once and goes from 3 straight to 0,
        // because the end of one round is the start of the next. The delayed loop holds its end
        // value for three further ticks before it starts again.
        var animation = Animate(Slide(loop, delayTicks * Tick));
        animation.Play(direction, PlayMode.Replay);

        Assert.Equal(expected, Trace(animation, expected.Split(' ').Length));
    }

    [Fact]
    public void AnInterruptedPlayRunsBackFromWhereItStandsAndReportsOnce()
    {
        // The element is moved after the animation is attached, so the slide has to take 10 as its
        // start and run towards 14.
        var animation = Animate(Slide());
        animation.Owner.LocalPosition = new Vector3(10, 0, 0);
        int forward = 0, back = 0;

        animation.Play(PlayDirection.Forward, PlayMode.Replay, () => forward++, delay: 2 * Tick);
        Assert.Equal("10 11 12", Trace(animation, 3));
        // This interrupts the forward play at 12, two ticks from its end. The way back therefore
        // takes two ticks, and the forward callback must stay silent.
        animation.Play(PlayDirection.Reverse, PlayMode.Play, () => back++);

        Assert.Equal("11 10 10 10", Trace(animation, 4));
        Assert.Equal((0, 1, false), (forward, back, animation.isPlaying));
    }

    [Fact]
    public void SkippingPosesEveryPropertyAtItsEndAndStoppingRestoresThem()
    {
        var element = new SceneObject("Element");
        var rect = element.Add(new UIRect { SizeDelta = new Vector2(100, 50) });
        var group = element.Add(new AlphaGroup { Alpha = 0.8f });
        UITweenData To(PropertyType property, Vector3 movement, bool relative = true) =>
            new() { propertyType = property, movement = movement, relative = relative, curve = Curve.Linear };
        var animation = element.Add(new UIAnimation());
        animation.m_AnimationData.m_TweenDatas =
        [
            To(PropertyType.Size, new Vector3(20, 10, 0)), To(PropertyType.Alpha, new Vector3(0.25f), relative: false),
            To(PropertyType.Scale, Vector3.One), To(PropertyType.Rotation, new Vector3(0, 0, 30)),
        ];

        animation.Play(PlayDirection.Forward, PlayMode.Skip);
        _game.Step();
        // The size grows by (20, 10) and the scale by 1 to 2, since both are relative. The alpha
        // is absolute and becomes 0.25 itself.
        Assert.Equal((new Vector2(120, 60), 0.25f, new Vector3(2)), (rect.SizeDelta, group.Alpha, element.LocalScale));
        Near.Equal(new Vector3(0, 0, 30), element.Rotation.ToEuler());

        // No step follows, so the starting values have to be back as soon as the call returns.
        animation.Stop();
        Assert.Equal((new Vector2(100, 50), 0.8f, Vector3.One), (rect.SizeDelta, group.Alpha, element.LocalScale));
        Near.Equal(Vector3.Zero, element.Rotation.ToEuler());
    }

    /// <summary>
    /// The movement is relative by default, so a forward play adds it to wherever the element
    /// stands.
    /// </summary>
    private static UITweenData Slide(LoopMode loop = LoopMode.Once, float delay = 0) => new()
    {
        propertyType = PropertyType.Position,
        movement = new Vector3(4, 0, 0),
        duration = 4 * Tick,
        delay = delay,
        loop = loop,
        curve = Curve.Linear,
    };

    private static UIAnimation Animate(UITweenData tween) =>
        new SceneObject("Element").Add(new UIAnimation { m_AnimationData = { m_TweenDatas = [tween] } });

    private string Trace(UIAnimation animation, int ticks) => string.Join(' ', Enumerable.Range(0, ticks).Select(_ =>
    {
        // The position is read after the step, so the first value already shows one tick of
        // motion.
        _game.Step(Tick);
        // The invariant format writes 1.5 with a point under any system culture, which the
        // expected strings depend on.
        return FormattableString.Invariant($"{animation.Owner.LocalPosition.X:0.##}");
    }));
}
