namespace State.Machine;

/// <summary>Hands collisions with obstacles to the slots of its current state.</summary>
public class StateMachineCollision : ContactStateMachine<CollisionMethod>
{
    protected override void OnCollisionEnter(Collision collision) =>
        Slot(currentID, TriggerType.Enter)?.Invoke(collision);

    protected override void OnCollisionStay(Collision collision) =>
        Slot(currentID, TriggerType.Stay)?.Invoke(collision);

    protected override void OnCollisionExit(Collision collision) =>
        Slot(currentID, TriggerType.Exit)?.Invoke(collision);
}
