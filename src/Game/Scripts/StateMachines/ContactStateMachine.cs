namespace State.Machine;

/// <summary>
/// A machine whose slots answer contacts as they begin, last and end. It changes state at once, running no action.
/// </summary>
public abstract class ContactStateMachine<TAction> : SlottedStateMachine<TAction> where TAction : Delegate
{
    public override void ChangeMode(int nextID) => currentID = RegisteredOrDummy(nextID);
}
