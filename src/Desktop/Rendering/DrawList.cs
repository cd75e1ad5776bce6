using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

/// <summary>
/// What one pass draws, in batches. Opaque copies of a mesh share a batch, in the order of <see cref="BatchKind"/>;
/// see-through things come last, one by one, from far to near.
/// </summary>
internal sealed class DrawList(GpuAssets assets)
{
    /// <summary>Anything flatter is ground, or lies on it.</summary>
    public const float LowestStanding = 0.01f;

    /// <summary>A thing is part of the backdrop from this size on, measured in its distance from the camera.</summary>
    private const float SmallestBackdrop = 0.35f;

    private static readonly Mesh Nothing = new(new MeshData([Vector3.Zero], [0, 0, 0]));

    private readonly Dictionary<(Mesh, Material, bool IsMirrored), Batch> _opaque = [];
    private readonly List<Batch> _pool = [];
    private readonly List<StripVertex> _corners = [];
    private int _count;

    /// <summary>The corners of every batch of quads.</summary>
    public ReadOnlySpan<StripVertex> Corners => CollectionsMarshal.AsSpan(_corners);

    public bool IsEmpty => _count == 0;

    public void Add(Renderer renderer, Camera camera)
    {
        if (renderer is MeshRenderer meshRenderer)
        {
            AddMesh(meshRenderer, camera);
        }
        else if (renderer is StripRenderer strip)
        {
            int first = _corners.Count / 4;
            strip.AppendQuads(_corners, camera);
            if (_corners.Count / 4 > first)
                Open(renderer, null, camera).Quads = (first, _corners.Count / 4 - first);
        }
    }

    /// <summary>Has a material drawn both as a mesh and as a quad, neither of which covers a pixel.</summary>
    public void AddUnseen(Material material)
    {
        Open(material, assets.BuffersOf(Nothing)).Instances.Add(default);
        Open(material, null).Quads = (_corners.Count / 4, 1);
        _corners.AddRange(default, default, default, default);
    }

    public ReadOnlySpan<Batch> Sort()
    {
        var batches = CollectionsMarshal.AsSpan(_pool)[.._count];
        batches.Sort(static (a, b) => a.Rank.CompareTo(b.Rank));
        return batches;
    }

    /// <summary>Also lets go of every asset, so that the list keeps none alive.</summary>
    public void Clear()
    {
        foreach (var batch in CollectionsMarshal.AsSpan(_pool)[.._count])
        {
            (batch.Material, batch.Mesh) = (Material.Lit, null);
            batch.Instances.Clear();
        }
        _opaque.Clear();
        _corners.Clear();
        _count = 0;
    }

    private void AddMesh(MeshRenderer renderer, Camera camera)
    {
        var instance = new Instance(renderer.Owner.WorldMatrix, renderer.BlendWeight / 100);
        var key = (renderer.Mesh, renderer.Material, instance.IsMirrored);
        if (!_opaque.TryGetValue(key, out var batch))
        {
            batch = Open(renderer, assets.BuffersOf(renderer.Mesh), camera);
            if (batch.Rank.Kind != BatchKind.SeeThrough)
                _opaque.Add(key, batch);
        }
        batch.Instances.Add(batch.Mesh!.HasBlendShape ? instance : instance with { Blend = 0 });
    }

    private Batch Open(Renderer renderer, GpuMesh? mesh, Camera camera)
    {
        var batch = Open(renderer.Material, mesh);
        var bounds = renderer.Bounds;
        float distance = Vector3.Distance(bounds.Center, camera.Owner.Position);
        batch.Rank = renderer.Material.Blend != BlendMode.Opaque
            ? (BatchKind.SeeThrough, renderer.SortOrder, -distance, _count)
            : (KindOf(bounds, distance), 0, -bounds.Max.Y, _count);
        return batch;
    }

    private static BatchKind KindOf(in Bounds bounds, float distance) =>
        bounds.Size.Length() > distance * SmallestBackdrop ? BatchKind.Backdrop
        : bounds.Size.Y > LowestStanding ? BatchKind.Standing
        : BatchKind.Lying;

    private Batch Open(Material material, GpuMesh? mesh)
    {
        if (_count == _pool.Count)
            _pool.Add(new Batch());
        var batch = _pool[_count++];
        (batch.Material, batch.Mesh, batch.Rank) = (material, mesh, default);
        return batch;
    }
}
