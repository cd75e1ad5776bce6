namespace Dunecomber.Desktop;

/// <summary>What a software rasteriser knows of a texture when it builds the code that reads it.</summary>
internal readonly record struct TextureKind(
    bool IsWidthPowerOfTwo, bool IsHeightPowerOfTwo, bool HasMipmaps, bool Repeats)
{
    public static TextureKind Of(Texture texture) =>
        new(int.IsPow2(texture.Width), int.IsPow2(texture.Height), texture.HasMipmaps, texture.Repeats);
}
