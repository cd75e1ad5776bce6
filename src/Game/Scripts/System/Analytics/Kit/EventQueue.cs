namespace TarnWick.Analytics;

/// <summary>Keeps events until the service has started.</summary>
public sealed class EventQueue
{
    private readonly Queue<GameEvent> _queue = new();

    /// <summary>Keeps a copy, so the caller may go on using its parameters.</summary>
    public void Enqueue(GameEvent gameEvent) =>
        _queue.Enqueue(gameEvent with { eventParams = new(gameEvent.eventParams) });

    public void ProcessEventQueue(Action<GameEvent> process)
    {
        while (_queue.TryDequeue(out var oldest))
            process(oldest);
    }
}
