namespace Dunecomber.Engine;

/// <summary>
/// One run of the game, from launch to quit: its frame loop and everything that lives as long as it does.
/// A world belongs to the thread that made it, and the engine's static entry points all reach that thread's world.
/// </summary>
public sealed class World
{
    public const float PhysicsStep = 0.02f;

    [ThreadStatic]
    private static World? _current;

    private readonly Queue<Action> _notifications = new();
    private double _unsteppedTime;

    /// <param name="seed">Where <see cref="GlobalRandom"/> starts until the game seeds it.</param>
    /// <param name="writable">What play can leave under the preference keys that it writes.</param>
    public World(
        SaveFolder saves, LogSink log, TimeProvider wallClock, int seed, WritableKeys writable)
    {
        _current = this;
        Saves = saves;
        Log = log;
        WallClock = wallClock;
        Preferences = new PreferenceStore(saves, log, writable);
        GlobalRandom.Seed(seed);
    }

    public static World Current => _current ?? throw new InvalidOperationException("No game runs on this thread.");

    public SaveFolder Saves { get; }
    public PreferenceStore Preferences { get; }
    public Pointer Pointer { get; } = new();
    public Mixer Mixer { get; } = new();

    /// <summary>Frames a second that the game asks of its host; 0 leaves it to the display.</summary>
    public int TargetFrameRate { get; set; }

    internal LogSink Log { get; }
    internal TimeProvider WallClock { get; }
    internal FrameTime Time { get; } = new();
    internal SceneGraph Graph { get; } = new();
    internal Schedule Schedule { get; } = new();
    internal FlowScheduler Flows { get; } = new();
    internal TweenRunner Tweens { get; } = new();
    internal List<object?> Slots { get; } = [];

    /// <summary>Runs <paramref name="notification"/> early in the next frame, in the order posted.</summary>
    public void Post(Action notification) => _notifications.Enqueue(notification);

    /// <summary>Runs one frame, <paramref name="seconds"/> of real time after the last.</summary>
    public void Step(float seconds, Action? draw = null)
    {
        Time.Advance(seconds);
        Mixer.Advance(seconds);
        Graph.SwitchIfRequested();

        Pointer.Dispatch();
        for (int due = _notifications.Count; due > 0; due--)
            DebugLog.Guard(_notifications.Dequeue());

        Schedule.RunFirstFrames();
        RunPhysicsSteps();

        Schedule.Run(Phase.Frame);
        Flows.Resume(FlowStage.Frame);
        Tweens.Advance(Time.Delta, Time.RealDelta);
        Schedule.Run(Phase.Animation);

        LayoutGroup.Settle();
        Schedule.Run(Phase.LateFrame);
        Schedule.Run(Phase.Cameras);
        Graph.DestroyPending();
        Flows.Resume(FlowStage.PostLate);
        Canvas.Settle();

        draw?.Invoke();

        Flows.Resume(FlowStage.EndOfFrame);
        Preferences.SaveIfDue(Time.RealDelta);
    }

    public void SetFocus(bool focused) => Broadcast(component => component.OnFocus(focused));

    public void SetPaused(bool paused)
    {
        Broadcast(component => component.OnPause(paused));
        Preferences.Save();
    }

    /// <summary>
    /// Ends the run in order: quit, disable and destroy callbacks, then the last saves reach the disk.
    /// </summary>
    public void Quit()
    {
        Broadcast(component => component.OnQuit());
        Graph.DestroyAll();
        Preferences.Save();
        Saves.Drain();
        _current = null;
    }

    private void RunPhysicsSteps()
    {
        float frameDelta = Time.Delta;
        Time.Delta = PhysicsStep;
        for (_unsteppedTime += frameDelta; _unsteppedTime >= PhysicsStep; _unsteppedTime -= PhysicsStep)
        {
            Schedule.Run(Phase.PhysicsStep);
            Schedule.Run(Phase.Contacts);
            Flows.Resume(FlowStage.PhysicsStep);
        }
        Time.Delta = frameDelta;
    }

    private static void Broadcast(Action<Component> callback)
    {
        foreach (var component in Scene.FindAll<Component>())
        {
            if (component.IsRunning)
                DebugLog.Guard(callback, component);
        }
    }
}
