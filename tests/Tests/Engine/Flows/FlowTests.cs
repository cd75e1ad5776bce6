/*
 * Checks when flows resume, how they end and what happens to errors thrown in them. Note and
 * NoteAfter start flows that write a name to the call list after their await, so the list shows
 * which flows went on and in what order. A flow that is ended early leaves no entry, though it
 * does count as completed.
 */
namespace Dunecomber.Tests;

public sealed class FlowTests
{
    private readonly List<string> _calls = [];

    [Fact]
    public void WaitsResumeAtTheirStageOfTheFrame()
    {
        using var game = Driver.InScene(() => { });
        game.Draw = () => _calls.Add("draw");
        // The waits are started in the reverse of the expected order, so the result cannot come
        // from the order of starting.
        _ = Note("end", Wait.EndOfFrame(default));
        _ = Note("post-late", Wait.PostLate(default));
        _ = Note("frame", Wait.NextFrame(default));
        _ = Note("physics", Wait.PhysicsStep(default));

        // A frame as long as one physics step makes sure that a physics step falls within it.
        game.Step(World.PhysicsStep);

        Assert.Equal(["physics", "frame", "post-late", "draw", "end"], _calls);
    }

    [Fact]
    public void SecondsAreGameTimeWhichALongFrameDoesNotHurry()
    {
        using var game = Driver.InScene(() => { });
        var flow = Note("done", Wait.Seconds(0.25f, default));

        // Two frames of ten seconds must together count for less than 0.25 s, and three for at
        // least that much.
        game.Step(10);
        game.Step(10);
        Assert.False(flow.IsCompleted);
        game.Step(10);
        Assert.Equal(["done"], _calls);
    }

    [Fact]
    public void DestructionEndsAFlowAndThoseAwaitingItWithoutAnError()
    {
        using var game = Driver.InScene(() => { });
        var owner = new SceneObject("Owner");
        // The condition is never true, so the owner's lifetime is what ends the inner flow, and
        // the outer one has to end along with it.
        var outer = NoteAfter(Note("inner", Wait.Until(() => false, owner.Lifetime)));

        owner.Destroy();
        game.Run(0.1f);

        Assert.True(outer.IsCompleted);
        Assert.True(Note("late", Wait.NextFrame(owner.Lifetime)).IsCompleted);
        Assert.Empty(_calls);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnExceptionIsLoggedOnceAndEndsThatFlowAlone(bool inTheCondition)
    {
        using var game = Driver.InScene(() => { });
        // Lets the driver collect the error in Errors for the test to read.
        game.ThrowsOnError = false;
        var outer = NoteAfter(Fail());
        _ = Note("bystander", Wait.NextFrame(default));

        game.Run(0.1f);

        Assert.Contains("broken", Assert.Single(game.Errors));
        Assert.True(outer.IsCompleted);
        Assert.Equal(["bystander"], _calls);

        async Flow Fail()
        {
            await Wait.Until(() => inTheCondition ? throw new InvalidOperationException("broken") : true, default);
            throw new InvalidOperationException("broken");
        }
    }

    private async Flow Note(string name, Wait wait)
    {
        await wait;
        _calls.Add(name);
    }

    private async Flow NoteAfter(Flow inner)
    {
        await inner;
        _calls.Add("outer");
    }
}
