/*
 * Keeps one list of components per phase and calls them from it. Add files a component under the
 * phases whose callbacks its type overrides, and AwaitFirstFrame queues it when it starts running.
 * Run empties that queue, then walks its phase's list.
 */
using System.Collections.Concurrent;

namespace Dunecomber.Engine;

/// <summary>
/// Who is called in each phase of a frame, in order of creation. Only overriders of a callback are listed.
/// </summary>
internal sealed class Schedule
{
    /// <summary>
    /// Same order as Phase and the array in OverriddenPhases, since one index serves all three.
    /// </summary>
    private static readonly Action<Component>[] Calls =
    [
        static c => c.OnPhysicsStep(), static c => c.OnContactStep(), static c => c.OnFrame(),
        static c => c.OnAnimationStep(), static c => c.OnLateFrame(), static c => c.OnCameraStep(),
    ];

    private static readonly ConcurrentDictionary<Type, int[]> PhasesByType = new();

    private readonly List<Component>[] _listeners = [.. Calls.Select(_ => new List<Component>())];
    private readonly Queue<Component> _awaitingFirstFrame = new();

    public void Add(Component component)
    {
        int[] phases = PhasesByType.GetOrAdd(component.GetType(), static (_, c) => OverriddenPhases(c), component);
        foreach (int phase in phases)
            _listeners[phase].Add(component);
    }

    public void AwaitFirstFrame(Component component) => _awaitingFirstFrame.Enqueue(component);

    public void RunFirstFrames()
    {
        while (_awaitingFirstFrame.TryDequeue(out var component))
        {
            // One disabled while queued is dropped here, and SetRunning queues it again later. One
            // queued twice is called once.
            if (!component.IsRunning || component.HadFirstFrame)
                continue;
            component.HadFirstFrame = true;
            DebugLog.Guard(static c => c.OnFirstFrame(), component);
        }
    }

    public void Run(Phase phase)
    {
        // What was enabled earlier in this frame takes part in the rest of it.
        RunFirstFrames();
        var listeners = _listeners[(int)phase];
        // Indexed because a callback may create components, which would break a foreach. Those
        // still lack their first frame, so this pass skips them.
        for (int i = 0; i < listeners.Count; i++)
        {
            if (listeners[i] is { IsRunning: true, HadFirstFrame: true } component)
                DebugLog.Guard(Calls[(int)phase], component);
        }
    }

    public void ForgetDestroyed()
    {
        foreach (var listeners in _listeners)
            listeners.RemoveAll(static component => component.IsDestroyed);
    }

    private static int[] OverriddenPhases(Component c)
    {
        Action[] callbacks =
            [c.OnPhysicsStep, c.OnContactStep, c.OnFrame, c.OnAnimationStep, c.OnLateFrame, c.OnCameraStep];
        return [.. Enumerable.Range(0, callbacks.Length).Where(IsOverridden)];

        // Method is the override that would really run, so one inherited from an intermediate
        // class counts too.
        bool IsOverridden(int phase) => callbacks[phase].Method.DeclaringType != typeof(Component);
    }
}
