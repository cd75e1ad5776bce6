namespace Dunecomber.Engine;

/// <summary>A renderer that makes its triangles anew for every picture: particles, lines and trails.</summary>
public abstract class StripRenderer : Renderer
{
    protected StripRenderer() => CastsShadow = false;

    /// <summary>Appends four corners a quad, in order around it. Quads are drawn from both sides.</summary>
    public abstract void AppendQuads(List<StripVertex> corners, Camera camera);
}
