namespace Dunecomber.Engine;

/// <summary>A texture that a <see cref="Camera"/> draws into. It starts transparent.</summary>
public sealed class RenderTexture : Texture
{
    /// <remarks>It paints one clear pixel, which stands for all until the first picture is drawn into it.</remarks>
    public RenderTexture(int width, int height, int depthBits) : base(width, height, () => [0]) =>
        (DepthBits, HasMipmaps) = (depthBits, false);

    /// <summary>The least that its depth buffer has.</summary>
    public int DepthBits { get; }

    public RenderTextureFormat Format { get; init; }

    public bool IsReleased { get; private set; }

    /// <summary>Lets the renderer free what it holds for this texture.</summary>
    public void Release() => IsReleased = true;
}
