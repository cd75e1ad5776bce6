namespace TarnWick.Analytics;

public readonly record struct GameEvent(string eventName, Dictionary<string, object> eventParams)
{
    public GameEvent(string eventName) : this(eventName, []) { }

    /// <summary>Kept with the event while it waits in the queue.</summary>
    internal int? Score { get; init; }
}
