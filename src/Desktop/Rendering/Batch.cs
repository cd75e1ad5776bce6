namespace Dunecomber.Desktop;

/// <summary>One draw call: copies of a mesh or, without a mesh, a run of generated quads.</summary>
internal sealed class Batch
{
    public Material Material { get; set; } = Material.Lit;
    public GpuMesh? Mesh { get; set; }
    public List<Instance> Instances { get; } = [];
    public (int First, int Count) Quads { get; set; }

    /// <summary>Lower is drawn earlier.</summary>
    public (BatchKind Kind, int Order, float Place, int Arrival) Rank { get; set; }
}
