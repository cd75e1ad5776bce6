using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

/// <summary>
/// What casts into the shadow map, from one drawing of it to the next, to tell where the map has changed: where a
/// caster moved from and to, where one turned up and where one went.
/// </summary>
internal sealed class CasterWatch
{
    private readonly Dictionary<MeshRenderer, Sighting> _last = [];
    private readonly List<Bounds> _changed = [];
    private int _drawing;

    /// <summary>This drawing's casters, each with where it falls on the map.</summary>
    public List<(MeshRenderer Caster, Bounds Footprint)> Casters { get; } = [];

    public void Start()
    {
        Casters.Clear();
        _changed.Clear();
    }

    public void See(MeshRenderer caster, in Bounds footprint)
    {
        var pose = new Pose(caster.Owner.WorldMatrix, caster.Mesh.Changes, caster.BlendWeight);
        ref var last = ref CollectionsMarshal.GetValueRefOrAddDefault(_last, caster, out bool known);
        if (!known)
            _changed.Add(footprint);
        else if (last.Pose != pose)
            _changed.AddRange(footprint, last.Footprint);
        last = new Sighting(pose, footprint, _drawing);
        Casters.Add((caster, footprint));
    }

    /// <summary>Where the map changed since the last drawing, the casters that are gone included.</summary>
    public IReadOnlyList<Bounds> Finish()
    {
        foreach (var (caster, last) in _last)
        {
            if (last.Drawing == _drawing)
                continue;
            _changed.Add(last.Footprint);
            _last.Remove(caster);
        }
        _drawing++;
        return _changed;
    }

    /// <summary>Lets go of every caster. What the map holds is then unknown, and it must be drawn whole.</summary>
    public void Clear()
    {
        _last.Clear();
        Start();
    }

    /// <summary>All that decides the depth that a caster leaves in the map, but for where the map is.</summary>
    private readonly record struct Pose(Matrix4x4 Place, int Changes, float Blend);

    private readonly record struct Sighting(Pose Pose, Bounds Footprint, int Drawing);
}
