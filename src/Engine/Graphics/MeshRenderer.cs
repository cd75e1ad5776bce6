namespace Dunecomber.Engine;

public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    public Mesh Mesh { get; set; } = mesh;

    /// <summary>How far the mesh has turned into its blend shape, from 0 to 100.</summary>
    public float BlendWeight { get; set; }

    public override Bounds Bounds => Mesh.Bounds.Transformed(Owner.WorldMatrix);
}
