/*
 * Checks how state machines take requests: ChangeMode announces a request at once, but the exit,
 * enter and stay actions run on a later frame, and only for the last request. The actions write to
 * a shared list of calls whose order the tests compare. The contact-driven machine and the
 * SituationManager, which moves through its phases by time and camera blends, are checked in the
 * same way.
 */
using State.Machine;

namespace Dunecomber.Tests;

public sealed class StateMachineTests : IDisposable
{
    /// <summary>
    /// xUnit creates a new instance of the class for each test, so the empty scene and the list of
    /// calls start fresh.
    /// </summary>
    private readonly Driver _game = Driver.InScene(() => { });
    private readonly List<string> _calls = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// With 5 and then 1, only 1 is met. An unknown 5 alone still exits state 0 and leaves the
    /// machine at -1, whereas a request for -1 changes nothing and state 0 stays.
    /// </summary>
    [Theory]
    [InlineData(new[] { 1 }, "exit 0, enter 1, stay 1", 1)]
    [InlineData(new[] { 5, 1 }, "exit 0, enter 1, stay 1", 1)]
    [InlineData(new[] { 0 }, "exit 0, enter 0, stay 0", 0)]
    [InlineData(new[] { 5 }, "exit 0", -1)]
    [InlineData(new[] { -1 }, "stay 0", 0)]
    public void RequestsAreAnnouncedAtOnceAndTheLastIsMetOnTheNextFrame(int[] requests, string calls, int state)
    {
        var machine = TwoStates();
        List<int> announced = [];
        machine.OnChangeMode = announced.Add;

        Array.ForEach(requests, machine.ChangeMode);
        Assert.Equal(requests, announced);
        Assert.Empty(_calls);
        _game.Step();
        Assert.Equal((calls, state), (string.Join(", ", _calls), machine.currentID));
    }

    [Fact]
    public void ARequestFromAnEnterActionIsLost()
    {
        var machine = TwoStates();
        // Added to the actions that state 1 already has, which is why "enter 1" is still recorded.
        machine.AddEvents(1, () => machine.ChangeMode(0), null, null);
        machine.ChangeMode(1);
        _game.Run(0.1f);
        Assert.Equal(1, machine.currentID);
        Assert.Contains("enter 1", _calls);
    }

    [Fact]
    public void AContactMachineHandsContactsToItsCurrentStateAlone()
    {
        var vehicle = new SceneObject("Vehicle").Add(new CharacterController()).Owner;
        var machine = new SceneObject("Pad")
            .Add(new BoxCollider { IsTrigger = true }).Owner.Add(new StateMachineTrigger());
        machine.AddEvents(1, other => _calls.Add("enter " + other.Name), null, _ => _calls.Add("exit"));

        machine.ChangeMode(1);
        _game.Run(0.1f);
        // State 7 has no events, so the machine has left state 1 before the vehicle moves away,
        // and the exit action for contacts must not run.
        machine.ChangeMode(7);
        vehicle.Position = new Vector3(9, 0, 0);
        _game.Run(0.1f);
        Assert.Equal(["enter Vehicle"], _calls);
        Assert.Equal(StateMachine.DummyID, machine.currentID);
    }

    [Fact]
    public void TheSituationManagerRunsThroughItsPhasesWaitingForTheCamera()
    {
        new SceneObject("Camera").Add(new Camera()).Owner.Add(new CameraBrain { BlendTime = 1 });
        new SceneObject("Home").Add(new VirtualCamera());
        // The title is in two lists: it is switched on once the camera blend of one second is over
        // and off again when the opening ends, about two seconds after the start.
        var (shot, title) =
            (new SceneObject("Shot").Add(new VirtualCamera { Priority = 1 }).Owner, new SceneObject("Title"));
        var phases = new SceneObject("Phases").Add(new SituationManager
        {
            _openingEnableObjects = [shot],
            _openingBlendFixEnableObjects = [title],
            _openingDisableObjects = [title],
        });
        _game.Step();

        phases.OnCameraChange = () => _calls.Add("settled");
        phases.GameStart();
        _game.Run(0.9f);
        Assert.Equal((true, false), (shot.ActiveSelf, title.ActiveSelf));
        _game.Run(1);
        Assert.True(title.ActiveSelf);
        _game.Run(0.2f);
        Assert.Equal(((int)SituationManager.Mode.Playing, false), (phases.currentID, title.ActiveSelf));
        Assert.Single(_calls);

        phases.ChangeMode((int)SituationManager.Mode.Ending);
        // The ending lasts about three seconds: the exit flag is still down at 2.9 and up at 3.1.
        _game.Run(2.9f);
        Assert.False(phases.IsGameExit);
        _game.Run(0.2f);
        Assert.True(phases.IsGameExit);
    }

    private StateMachineUpdate TwoStates()
    {
        var machine = new SceneObject("Machine").Add(new StateMachineUpdate());
        foreach (int id in new[] { 0, 1 })
            machine.AddEvents(id,
                () => _calls.Add($"enter {id}"), () => _calls.Add($"stay {id}"), () => _calls.Add($"exit {id}"));
        // The first step enters state 0; clearing the list afterwards leaves only the calls that a
        // test causes itself.
        _game.Step();
        _calls.Clear();
        return machine;
    }
}
