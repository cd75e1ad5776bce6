namespace Dunecomber.Desktop;

/// <summary>Everything that the graphics card holds for the game's meshes and textures.</summary>
internal sealed class GpuAssets(GL gl) : IDisposable
{
    /// <summary>In pixels. An icon takes little room, and most scenes show it.</summary>
    private const int AlwaysKeptArea = 256 * 256;

    private readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gl, mesh.Data));

    public GpuCache<Texture, GpuTexture> Textures { get; } =
        new(texture => new GpuTexture(gl, texture, texture.Paint()));

    public int Count => _meshes.Count + Textures.Count;

    /// <summary>The mesh's buffers, brought up to date.</summary>
    public GpuMesh BuffersOf(Mesh mesh)
    {
        var buffers = _meshes[mesh];
        if (mesh.TakeChanges(out int first, out int count))
            buffers.Update(mesh.Data, first, count);
        return buffers;
    }

    /// <summary>Paints textures side by side, when a frame needs several new ones at once.</summary>
    public void UploadTogether(Texture[] textures)
    {
        var pixels = new uint[textures.Length][];
        Parallel.For(0, textures.Length, i => pixels[i] = textures[i].Paint());
        for (int i = 0; i < textures.Length; i++)
            Textures.Add(textures[i], new GpuTexture(gl, textures[i], pixels[i]));
    }

    public void Sweep()
    {
        _meshes.Sweep(static _ => false);
        Textures.Sweep(static texture => texture is RenderTexture { IsReleased: true });
    }

    /// <summary>Frees the meshes and the large pictures that are not among those needed.</summary>
    public void KeepOnly(HashSet<object> needed)
    {
        _meshes.Sweep(mesh => !needed.Contains(mesh));
        Textures.Sweep(texture => texture is not RenderTexture
            && texture.Width * texture.Height > AlwaysKeptArea && !needed.Contains(texture));
    }

    public void Dispose()
    {
        _meshes.Dispose();
        Textures.Dispose();
    }
}
