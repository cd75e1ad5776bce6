using System.Runtime.CompilerServices;

namespace Dunecomber.Engine;

/// <summary>
/// The result of an <c>async</c> method that runs on the frame loop. It needs no awaiting: an exception is logged where
/// it happens and ends that flow, and a flow that awaits one that failed or was cancelled is cancelled too.
/// </summary>
[AsyncMethodBuilder(typeof(FlowBuilder))]
public class Flow : INotifyCompletion
{
    internal static readonly Flow Finished = new() { IsCompleted = true };

    private Action? _continuation;
    private bool _wasCutShort;

    public bool IsCompleted { get; private set; }

    public Flow GetAwaiter() => this;

    public void OnCompleted(Action continuation) => _continuation += continuation;

    public void GetResult()
    {
        if (_wasCutShort)
            throw new OperationCanceledException();
    }

    internal void End(bool cutShort)
    {
        IsCompleted = true;
        _wasCutShort = cutShort;
        _continuation?.Invoke();
    }
}
