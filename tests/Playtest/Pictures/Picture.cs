using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dunecomber.Playtest;

/// <param name="Pixels">As <see cref="Color.Pack"/> gives them, row by row from the bottom.</param>
public sealed record Picture(int Width, int Height, uint[] Pixels)
{
    public Color this[int x, int y] => Color.Unpack(Pixels[y * Width + x]).WithAlpha(1);

    /// <summary>Writes a PNG file, and the folders on the way to it.</summary>
    public void Save(string path)
    {
        uint[] fromTop = [.. Pixels.Chunk(Width).Reverse().SelectMany(row => row)];
        using var image = SKImage.FromPixelCopy(
            new SKImageInfo(Width, Height, SKColorType.Rgb888x, SKAlphaType.Opaque),
            MemoryMarshal.AsBytes(fromTop.AsSpan()));
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        File.WriteAllBytes(path, png.ToArray());
    }
}
