namespace Dunecomber.Engine;

/// <summary>A texture that a <see cref="Camera"/> draws into. It starts transparent.</summary>
public sealed class RenderTexture(int width, int height, int depthBits)
    : Texture(width, height, () => new uint[width * height])
{
    public int DepthBits { get; } = depthBits;

    public bool IsReleased { get; private set; }

    /// <summary>Lets the renderer free what it holds for this texture.</summary>
    public void Release() => IsReleased = true;
}
