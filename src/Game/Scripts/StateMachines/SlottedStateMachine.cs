namespace State.Machine;

/// <summary>
/// A machine that keeps an enter, a stay and an exit slot for each state. It starts in the placeholder.
/// </summary>
public abstract class SlottedStateMachine<TAction> : StateMachine where TAction : Delegate
{
    private readonly Dictionary<int, TAction?[]> _onEvents = [];

    /// <summary>Registers the state and adds to its slots, after whatever they hold already.</summary>
    public void AddEvents(int targetID, TAction? enter, TAction? stay, TAction? exit)
    {
        if (!_onEvents.TryGetValue(targetID, out var slots))
            _onEvents[targetID] = slots = new TAction?[EventTypeCount];
        TAction?[] added = [enter, stay, exit];
        for (int i = 0; i < slots.Length; i++)
            slots[i] = (TAction?)Delegate.Combine(slots[i], added[i]);
    }

    protected override void OnCreate()
    {
        BaseInit();
        AddEvents(DummyID, null, null, null);
    }

    protected int RegisteredOrDummy(int id) => _onEvents.ContainsKey(id) ? id : DummyID;

    protected TAction? Slot(int id, TriggerType type) => _onEvents.GetValueOrDefault(id)?[(int)type];
}
