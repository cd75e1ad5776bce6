namespace Dunecomber.Engine;

/// <summary>The waiting flows of each stage of the frame, resumed in the order in which they began to wait.</summary>
internal sealed class FlowScheduler
{
    private readonly Queue<(Wait Wait, Action Resume)>[] _waiting =
        [.. Enum.GetValues<FlowStage>().Select(_ => new Queue<(Wait, Action)>())];

    public void Add(Wait wait, Action resume) => _waiting[(int)wait.Stage].Enqueue((wait, resume));

    /// <summary>A flow that waits for the same stage again is resumed the next time that it comes round.</summary>
    public void Resume(FlowStage stage)
    {
        var queue = _waiting[(int)stage];
        for (int left = queue.Count; left > 0; left--)
            DebugLog.Guard(ResumeFirst, queue);
    }

    private static void ResumeFirst(Queue<(Wait Wait, Action Resume)> queue)
    {
        var flow = queue.Dequeue();
        if (flow.Wait.IsOver(World.Current.Time))
            flow.Resume();
        else
            queue.Enqueue(flow);
    }
}
