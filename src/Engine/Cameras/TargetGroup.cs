namespace Dunecomber.Engine;

/// <summary>Objects that a <see cref="VirtualCamera"/> keeps in view together.</summary>
public sealed class TargetGroup : Component
{
    private readonly List<(SceneObject Target, float Weight, float Radius)> _members = [];

    internal bool IsEmpty => _members.Count == 0;

    /// <summary>The sphere about the members' weighted centre that holds them all.</summary>
    internal (Vector3 Center, float Radius) Sphere
    {
        get
        {
            var (sum, totalWeight, reach) = (Vector3.Zero, 0f, 0f);
            foreach (var (target, weight, _) in _members)
                (sum, totalWeight) = (sum + target.Position * weight, totalWeight + weight);
            var center = totalWeight > 0 ? sum / totalWeight : Owner.Position;
            foreach (var (target, _, radius) in _members)
                reach = MathF.Max(reach, Vector3.Distance(center, target.Position) + radius);
            return (center, reach);
        }
    }

    public void Add(SceneObject target, float weight, float radius) => _members.Add((target, weight, radius));
}
