namespace Dunecomber.Engine;

/// <summary>Draws a mesh at its object. Renderers that share both mesh and material are drawn together.</summary>
public sealed class MeshRenderer(Mesh mesh) : Renderer
{
    private Bounds? _bounds;

    public Mesh Mesh => mesh;

    /// <summary>How far the mesh has turned into its blend shape, from 0 to 100.</summary>
    public float BlendWeight { get; set; }

    public override Bounds Bounds => _bounds ??= Mesh.Bounds.Transformed(Owner.WorldMatrix);

    internal override void OnMoved() => _bounds = null;
}
