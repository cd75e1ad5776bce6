namespace State.Machine;

/// <summary>
/// A machine driven by the frame loop. A change takes effect in the next frame's step: the old state's exit, the new
/// one's enter, then its stay. Left alone, the machine enters state 0 on its first frame.
/// </summary>
public class StateMachineUpdate : SlottedStateMachine<StateMachine.StateAction>
{
    private int _reservedMode;

    public delegate void ChangeMethod(int mode);

    /// <summary>Raised by every request, before the change itself.</summary>
    public ChangeMethod? OnChangeMode { get; set; }

    /// <summary>The last request of a frame wins. One made from inside an enter or exit action is lost.</summary>
    public override void ChangeMode(int nextID)
    {
        _reservedMode = nextID;
        OnChangeMode?.Invoke(nextID);
    }

    protected override void OnFrame()
    {
        if (_reservedMode != DummyID)
        {
            int previous = currentID;
            int next = currentID = RegisteredOrDummy(_reservedMode);
            Slot(previous, TriggerType.Exit)?.Invoke();
            Slot(next, TriggerType.Enter)?.Invoke();
            _reservedMode = DummyID;
        }
        Slot(currentID, TriggerType.Stay)?.Invoke();
    }
}
