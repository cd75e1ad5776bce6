namespace Dunecomber.Engine;

/// <summary>A picture that is painted when first drawn, so a run without a window paints nothing.</summary>
public class Texture
{
    private readonly Func<uint[]> _paint;
    private Task<uint[]>? _ahead;

    /// <param name="paint">
    /// Gives premultiplied <see cref="Color.Pack"/> pixels, row by row from the bottom (v = 0).
    /// It may be called on any thread.
    /// </param>
    public Texture(int width, int height, Func<uint[]> paint) => (Width, Height, _paint) = (width, height, paint);

    public int Width { get; }
    public int Height { get; }
    public bool HasMipmaps { get; init; } = true;
    public bool Repeats { get; init; }

    /// <summary>The pixels are not kept: whoever draws them holds its own copy.</summary>
    public uint[] Paint() => Interlocked.Exchange(ref _ahead, null)?.Result ?? _paint();

    /// <summary>Begins the next <see cref="Paint"/> on another thread.</summary>
    public void PaintAhead() => _ahead = Task.Run(_paint);
}
