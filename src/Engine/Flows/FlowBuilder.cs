using System.Runtime.CompilerServices;

namespace Dunecomber.Engine;

/// <summary>
/// What the compiler calls for an <c>async Flow</c> method. A flow that never waits allocates nothing.
/// </summary>
public struct FlowBuilder
{
    private Flow? _flow;

    public readonly Flow Task => _flow ?? Flow.Finished;

    public static FlowBuilder Create() => default;

    public readonly void Start<TMachine>(ref TMachine machine) where TMachine : IAsyncStateMachine =>
        machine.MoveNext();

    public readonly void SetStateMachine(IAsyncStateMachine machine) { }

    public readonly void SetResult() => _flow?.End(cutShort: false);

    public void SetException(Exception exception)
    {
        if (exception is not OperationCanceledException)
            DebugLog.Error(exception.ToString());
        (_flow ??= new Flow()).End(cutShort: true);
    }

    public void AwaitOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : INotifyCompletion where TMachine : IAsyncStateMachine
    {
        if (_flow is not Suspended<TMachine> suspended)
        {
            // The machine holds this builder, so it is copied only once the builder knows its flow.
            _flow = suspended = new Suspended<TMachine>();
            suspended.Machine = machine;
        }
        awaiter.OnCompleted(suspended.Resume);
    }

    /// <summary>
    /// The compiler wants this member, but only framework tasks would reach it, and they resume on other threads.
    /// </summary>
    public readonly void AwaitUnsafeOnCompleted<TAwaiter, TMachine>(ref TAwaiter awaiter, ref TMachine machine)
        where TAwaiter : ICriticalNotifyCompletion where TMachine : IAsyncStateMachine =>
        throw new NotSupportedException("A flow can await only a Wait or another Flow.");

    private sealed class Suspended<TMachine> : Flow where TMachine : IAsyncStateMachine
    {
        public TMachine Machine = default!;

        public Suspended() => Resume = () => Machine.MoveNext();

        public Action Resume { get; }
    }
}
