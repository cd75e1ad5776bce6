/// <summary>The arrow over the vehicle, which points at the most urgent of the registered targets.</summary>
public sealed class ArrowManager : Component
{
    private const float ArrivedDistance = 0.5f;

    public required Renderer arrow;

    public static ArrowManager Main => Singleton<ArrowManager>.Get(includeInactive: true);

    /// <summary>Each target's priority. Among equals the first in the dictionary's own order wins.</summary>
    public Dictionary<SceneObject, int> Targets { get; } = [];

    public SceneObject? CurrentTarget { get; private set; }

    protected override void OnCreate() => Singleton<ArrowManager>.Claim(this);

    protected override void OnFrame()
    {
        arrow.Enabled = CurrentTarget is { IsDestroyed: false }
            && Vector2.Distance(CurrentTarget.Position.XZ(), Owner.Position.XZ()) > ArrivedDistance;
        if (arrow.Enabled)
            Owner.LookAt(CurrentTarget!.Position);
    }

    /// <summary>A target that is already registered keeps its priority.</summary>
    public void AddTarget(SceneObject target, int priority)
    {
        if (Targets.TryAdd(target, priority))
            ChooseTarget();
    }

    public void RemoveTarget(SceneObject target)
    {
        if (Targets.Remove(target))
            ChooseTarget();
    }

    private void ChooseTarget()
    {
        CurrentTarget = Targets.Count > 0 ? Targets.MaxBy(entry => entry.Value).Key : null;
        Owner.SetActive(CurrentTarget is not null);
    }
}
