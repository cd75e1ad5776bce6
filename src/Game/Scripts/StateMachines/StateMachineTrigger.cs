namespace State.Machine;

/// <summary>Hands contacts with trigger volumes to the slots of its current state.</summary>
public class StateMachineTrigger : ContactStateMachine<TriggerMethod>
{
    protected override void OnContactEnter(Collider other) => Slot(currentID, TriggerType.Enter)?.Invoke(other);

    protected override void OnContactStay(Collider other) => Slot(currentID, TriggerType.Stay)?.Invoke(other);

    protected override void OnContactExit(Collider other) => Slot(currentID, TriggerType.Exit)?.Invoke(other);
}
