using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;

namespace Dunecomber.Engine;

/// <summary>What a <see cref="Flow"/> can wait for. A cancelled wait ends the flow, and that is not an error.</summary>
public readonly struct Wait : INotifyCompletion
{
    private Wait(FlowStage stage, CancellationToken cancellation) => (Stage, Cancellation) = (stage, cancellation);

    public bool IsCompleted => Cancellation.IsCancellationRequested;

    internal FlowStage Stage { get; }
    private CancellationToken Cancellation { get; }
    private long FirstFrame { get; init; }
    private double DueTime { get; init; }
    private Watch? Condition { get; init; }

    public static Wait NextFrame(CancellationToken cancellation) =>
        new(FlowStage.Frame, cancellation) { FirstFrame = World.Current.Time.Frame + 1 };

    /// <summary>Game time; it ends in a later frame however short it is.</summary>
    public static Wait Seconds(float seconds, CancellationToken cancellation) =>
        NextFrame(cancellation) with { DueTime = World.Current.Time.Total + seconds };

    /// <summary>Tests <paramref name="condition"/> once a frame.</summary>
    public static Wait Until(Func<bool> condition, CancellationToken cancellation) =>
        new(FlowStage.Frame, cancellation) { Condition = new Watch(condition) };

    public static Wait PhysicsStep(CancellationToken cancellation) => new(FlowStage.PhysicsStep, cancellation);

    /// <summary>After the late callbacks and this frame's destructions, before drawing.</summary>
    public static Wait PostLate(CancellationToken cancellation) => new(FlowStage.PostLate, cancellation);

    public static Wait EndOfFrame(CancellationToken cancellation) => new(FlowStage.EndOfFrame, cancellation);

    public Wait GetAwaiter() => this;

    public void OnCompleted(Action continuation) => World.Current.Flows.Add(this, continuation);

    public void GetResult()
    {
        Cancellation.ThrowIfCancellationRequested();
        Condition?.Failure?.Throw();
    }

    internal bool IsOver(FrameTime time) =>
        IsCompleted || (time.Frame >= FirstFrame && time.Total >= DueTime && (Condition?.IsOver() ?? true));

    /// <summary>A condition that throws ends the wait, and its exception is raised in the flow.</summary>
    private sealed class Watch(Func<bool> condition)
    {
        public ExceptionDispatchInfo? Failure { get; private set; }

        public bool IsOver()
        {
            try
            {
                return condition();
            }
            catch (Exception exception)
            {
                Failure = ExceptionDispatchInfo.Capture(exception);
                return true;
            }
        }
    }
}
