namespace State.Machine;

/// <summary>A machine whose states are whole numbers.</summary>
public abstract class StateMachine : Component
{
    /// <summary>The placeholder state, in which nothing happens.</summary>
    public const int DummyID = -1;

    protected static readonly int EventTypeCount = Enum.GetNames<TriggerType>().Length;

    public delegate void StateAction();

    public int currentID { get; set; }

    public virtual void ChangeMode(int nextID) { }

    protected void BaseInit() => currentID = DummyID;
}
