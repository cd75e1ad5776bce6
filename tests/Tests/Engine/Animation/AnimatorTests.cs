/*
 * Runs small state machines of clips on a simulated clock and checks which state they reach and
 * what they do to a panel. A test adds an Animator to the root object, sets triggers, bools or
 * floats, lets the driver run, and then reads the current state and the panel's pose. Triggers are
 * acted on as frames pass, while Play takes effect within the call.
 */
namespace Dunecomber.Tests;

public sealed class AnimatorTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });
    private readonly SceneObject _root = new("Root");
    private readonly SceneObject _panel = new("Panel");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ATriggerSetWhileHiddenIsKeptAndAnInterruptedClipDoesNotJump()
    {
        _root.SetActive(false);
        var dialog = Dialog();
        dialog.SetTrigger("Open");
        _game.Run(1);
        _root.SetActive(true);
        // The second spent hidden does not count: half a second into the one-second linear clip
        // the scale is 0.5.
        _game.Run(0.5f);
        Assert.True(_panel.ActiveSelf);
        Assert.Equal(0.5f, _panel.LocalScale.X, 0.02f);

        dialog.SetTrigger("Close");
        _game.Step();
        Assert.Equal(0.5f, _panel.LocalScale.X, 0.02f);
        _game.Run(1.1f);
        Assert.Equal(("Closed", false), (dialog.CurrentState, _panel.ActiveSelf));
    }

    /// <summary>
    /// A bar stands for one frame, and words without a bar between them are set in the same frame.
    /// In the first row Close finds no transition out of Closed and must be dropped; if it were
    /// kept, it would fire after Open and end in Closed.
    /// </summary>
    [Theory]
    [InlineData("Close | Open", "Open")]
    [InlineData("Close Open", "Open")]
    [InlineData("Open Close", "Closed")]
    [InlineData("Open | Close | Close | Open", "Open")]
    public void TriggersAreTakenInOrderAndAStaleOneNeverFires(string script, string state)
    {
        var dialog = Dialog();
        foreach (string word in script.Split(' '))
        {
            if (word == "|")
                _game.Step();
            else
                dialog.SetTrigger(word);
        }
        _game.Run(3);
        Assert.Equal(state, dialog.CurrentState);
    }

    [Fact]
    public void ATriggerWaitsForTheClipThatLeadsToItsState()
    {
        // Done can be entered from Up alone, and Rise passes to Up after 1 s. The trigger
        // therefore waits at 0.9 s and has fired by 1.1 s.
        var animator = _root.Add(new Animator(
            new Clip("Rise").Lasting(1).Then("Up"), new Clip("Up"), new Clip("Done").OnTrigger("Done", "Up")));
        animator.SetTrigger("Done");
        _game.Run(0.9f);
        Assert.Equal("Rise", animator.CurrentState);
        _game.Run(0.2f);
        Assert.Equal("Done", animator.CurrentState);
    }

    [Fact]
    public void PlayingAtTheEndTakesThePoseAndSwitchesAtOnceButSkipsPassingEvents()
    {
        int puffs = 0;
        var animator = _root.Add(new Animator(
            new Clip("Shut").Hide(_panel),
            new Clip("Swing").Turn(_panel, Vector3.UnitY, (0, 0), (1, 90))
                .Show(_panel, at: 0.5f).Call(() => puffs++, at: 0.2f)));

        // No frame runs before the pose is checked. The turn and the Show at 0.5 are applied by
        // the call itself, while the Call at 0.2 is passed over.
        animator.Play("Swing", 1);
        Near.Equal(Vector3.UnitX, _panel.Forward);
        Assert.True(_panel.ActiveSelf);
        _game.Run(1);
        Assert.Equal(0, puffs);

        animator.Play("Swing");
        _game.Run(2);
        Assert.Equal(1, puffs);
    }

    [Fact]
    public void ABoolLeadsIntoAPacedLoopThatIsWoundBackWhenLeft()
    {
        int steps = 0;
        var animator = _root.Add(new Animator(
            new Clip("Stand").OnBool("Walks", false),
            new Clip("Walk").OnBool("Walks", true, "Stand").Looping().PacedBy("Speed").Call(() => steps++, at: 0.1f)
                .Shift(_panel, Vector3.UnitY, (0, 0), (0.5f, 1), (1, 0))));
        animator.SetFloat("Speed", 2);
        animator.SetBool("Walks", true);
        // At speed 2 this is 2.5 rounds of a one-second loop. The event at 0.1 falls at 0.1, 1.1
        // and 2.1, so three times, and the shift stands at its peak.
        _game.Run(1.25f);
        Assert.Equal(3, steps);
        Near.Equal(Vector3.UnitY, _panel.Position);

        animator.SetBool("Walks", false);
        _game.Step();
        Near.Equal(Vector3.Zero, _panel.Position);
    }

    [Fact]
    public void AMisspeltStateFailsAsTheAnimatorIsBuilt() =>
        Assert.Throws<ArgumentException>(() => new Animator(new Clip("Idle").Then("Idel")));

    /// <summary>
    /// Closed comes first and is the state the dialog starts in. Open and Close give a scale key at
    /// 1 s and none at 0, so they set out from the scale they find.
    /// </summary>
    private Animator Dialog() => _root.Add(new Animator(
        new Clip("Closed").Hide(_panel).Scale(_panel, (0, 0)),
        new Clip("Open").OnTrigger("Open").Show(_panel).Scale(_panel, (1, 1, Ease.Linear)),
        new Clip("Close").OnTrigger("Close", "Open").Scale(_panel, (1, Vector3.Zero, Ease.Linear)).Then("Closed")));
}
