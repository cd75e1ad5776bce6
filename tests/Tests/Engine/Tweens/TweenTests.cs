/*
 * Checks tweens by the values and callbacks they give while the driver advances the game by set
 * amounts of time. A test starts a tween, lets the driver run, then reads the object or the
 * recorded calls. xUnit builds the class anew for each test, so no tween or object carries over.
 */
namespace Dunecomber.Tests;

public sealed class TweenTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });
    private readonly SceneObject _thing = new("Thing");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ADelayedMoveReadsItsStartLateEasesOutAndEndsExactly()
    {
        var goal = new Vector3(10.1f, 0, 0);
        _thing.MoveTo(goal, 1).After(0.5f);
        _game.Run(0.25f);
        _thing.Position = new Vector3(2.1f, 0, 0);

        // Half of the move's second has now played. Easing out gives 1 - 0.5 * 0.5 = 0.75, so x is
        // 2.1 + 0.75 * 8 = 8.1. A start read at creation would give 7.575.
        _game.Run(0.75f);
        Near.Equal(new Vector3(8.1f, 0, 0), _thing.Position);
        _game.Run(0.6f);
        Assert.Equal(goal, _thing.Position);
    }

    [Fact]
    public void ABoundTweenOutlivesHidingButNotDestruction()
    {
        float value = 0;
        Tween.Value(0, 1, 1, v => value = v).Eased(Ease.Linear).BoundTo(_thing)
            .OnComplete(() => Assert.Fail("It ended."));
        _thing.SetActive(false);
        _game.Run(0.5f);
        // Destruction must freeze the value at 0.5 without counting as completion, or the callback
        // fails the test.
        _thing.Destroy();
        _game.Run(1);

        Assert.Equal(0.5f, value, tolerance: 0.02f);
    }

    [Fact]
    public void CallbacksAreRaisedOncePerChangeAndATweenCanRestartItself()
    {
        var calls = new List<string>();
        var tween = new Tween(0.1f, null).Paused().OnPlay(() => calls.Add("play")).OnPause(() => calls.Add("pause"));
        tween.OnComplete(() =>
        {
            calls.Add("complete");
            // Completing again from inside the callback must not raise it twice. Four calls are
            // recorded the first time, so it restarts; six the second time, so it ends.
            tween.Complete();
            if (calls.Count < 5)
                tween.Restart();
        });
        _game.Run(0.5f);

        tween.Restart();
        tween.Pause();
        tween.Pause();
        tween.Restart();
        _game.Run(1);

        Assert.Equal(["play", "pause", "play", "complete", "play", "complete"], calls);
    }

    [Fact]
    public void ADelayedCallRunsOnRealTimeAndATweenOnGameTime()
    {
        bool called = false;
        Tween.DelayedCall(2, () => called = true);
        var tween = new Tween(2, null);

        _game.Step(3);

        Assert.True(called);
        Assert.False(tween.IsComplete);
    }

    [Fact]
    public void ATweenThatThrowsIsLoggedOnceAndTheOthersPlayOn()
    {
        _game.ThrowsOnError = false;
        _ = new Tween(1, _ => throw new InvalidOperationException());
        _thing.ScaleTo(Vector3.Zero, 0.2f);

        _game.Run(0.5f);

        Assert.Single(_game.Errors);
        Assert.Equal(Vector3.Zero, _thing.LocalScale);
    }

    [Fact]
    public void EveryEasingRunsFromZeroToOneWithoutAJump()
    {
        Easing[] easings = [Ease.InQuad, Ease.OutQuad, Ease.InOut, Ease.InExpo, Ease.OutBack, Ease.OutBounce];
        foreach (var ease in easings)
        {
            Assert.Equal(0, ease(0), tolerance: 1e-5f);
            Assert.Equal(1, ease(1), tolerance: 1e-5f);
            // Neighbours 1/500 apart may differ by 0.02, which allows a slope of 10 but no jump.
            Assert.All(Enumerable.Range(0, 500),
                i => Assert.Equal(ease(i / 500f), ease((i + 1) / 500f), tolerance: 0.02f));
        }
    }
}
