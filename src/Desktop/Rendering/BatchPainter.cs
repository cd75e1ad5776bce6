using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

/// <summary>
/// Turns a draw list into draw calls. It finds and leaves the depth test on, depth written and blending off.
/// </summary>
internal sealed class BatchPainter(GL gl, GpuAssets assets) : IDisposable
{
    /// <summary>
    /// Enough triangles of the backdrop to start a rasteriser's threads on, and few enough to be listed soon.
    /// </summary>
    private const int FirstPart = 1200;

    private readonly Dictionary<(string Name, bool HasBaseMap), MaterialShader> _shaders = [];
    private readonly QuadStream<StripVertex> _quads = new(gl, new(0, 3), new(2, 2), new(1, 4));
    private readonly uint _instanceBuffer = gl.GenBuffer();
    private readonly List<Instance> _instances = [];

    /// <summary>Counted up by every draw, for whoever measures.</summary>
    public (int Calls, int Triangles) Work { get; set; }

    /// <param name="withMaterials">False to draw with the program that is in use.</param>
    public void Draw(DrawList list, Frustum frustum, bool withMaterials)
    {
        var batches = list.Sort();
        Upload(batches, list.Corners);

        Material? current = null;
        int firstInstance = 0;
        var kind = batches.IsEmpty ? default : batches[0].Rank.Kind;
        // A software rasteriser's threads idle until the first flush. They get the first triangles of the backdrop
        // at once, then the rest of it and what stands as soon as each is listed, and fill them in while this one
        // works through the vertices of the rest.
        int handOnAfter = withMaterials ? FirstPart : int.MaxValue;
        foreach (var batch in batches)
        {
            if (withMaterials && batch.Rank.Kind != kind && kind is BatchKind.Backdrop or BatchKind.Standing)
                gl.Flush();
            kind = batch.Rank.Kind;
            if (withMaterials && batch.Material != current)
                Use(current = batch.Material);
            Switch(EnableCap.CullFace, batch.Mesh is not null && !batch.Material.IsTwoSided);
            int triangles = batch.Mesh is { } mesh
                ? DrawMesh(mesh, batch.Instances, firstInstance, frustum, handOnAfter)
                : DrawQuads(batch.Quads.First, batch.Quads.Count);
            handOnAfter = int.MaxValue;
            firstInstance += batch.Instances.Count;
            Work = (Work.Calls + 1, Work.Triangles + triangles);
        }

        gl.Disable(EnableCap.CullFace);
        SetBlend(BlendMode.Opaque);
        list.Clear();
    }

    public void Dispose()
    {
        foreach (var shader in _shaders.Values)
            shader.Dispose();
        _quads.Dispose();
        gl.DeleteBuffer(_instanceBuffer);
    }

    private void Upload(ReadOnlySpan<Batch> batches, ReadOnlySpan<StripVertex> corners)
    {
        _instances.Clear();
        foreach (var batch in batches)
            _instances.AddRange(batch.Instances);
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        gl.BufferData<Instance>(
            BufferTargetARB.ArrayBuffer, CollectionsMarshal.AsSpan(_instances), BufferUsageARB.StreamDraw);
        if (corners.Length > 0)
            _quads.Upload(corners);
    }

    private int DrawMesh(GpuMesh mesh, List<Instance> instances, int firstInstance, Frustum frustum, int handOnAfter)
    {
        gl.FrontFace(instances[0].IsMirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        mesh.Bind();
        gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instanceBuffer);
        VertexAttribute.Point(gl, Instance.Layout, firstInstance, perInstance: true);
        return mesh.Draw(instances, frustum, handOnAfter);
    }

    private int DrawQuads(int first, int count)
    {
        // Quads are in the world already and have no normals: the shader's other inputs get constants.
        gl.FrontFace(FrontFaceDirection.CW);
        gl.VertexAttrib3(3, 0f, 1, 0);
        gl.VertexAttrib3(6, 1f, 0, 0);
        gl.VertexAttrib3(7, 0f, 1, 0);
        gl.VertexAttrib3(8, 0f, 0, 1);
        gl.VertexAttrib4(9, 0f, 0, 0, 0);
        _quads.Draw(first, count);
        return count * 2;
    }

    private void Use(Material material)
    {
        (string Name, bool HasBaseMap) key = (material.Shader, material.Textures.ContainsKey(Material.BaseMap));
        if (!_shaders.TryGetValue(key, out var shader))
            _shaders[key] = shader = new MaterialShader(gl, key.Name, key.HasBaseMap);
        shader.Use(material, assets);
        SetBlend(material.Blend);
    }

    private void SetBlend(BlendMode mode)
    {
        Switch(EnableCap.Blend, mode != BlendMode.Opaque);
        gl.DepthMask(mode == BlendMode.Opaque);
        if (mode == BlendMode.Additive)
            gl.BlendFuncSeparate(BlendingFactor.One, BlendingFactor.One, BlendingFactor.Zero, BlendingFactor.One);
        else
            gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    private void Switch(EnableCap feature, bool on)
    {
        if (on)
            gl.Enable(feature);
        else
            gl.Disable(feature);
    }
}
