using System.Collections.Concurrent;
using SkiaSharp;

namespace Dunecomber.Desktop;

/// <summary>
/// A character as a field of distances to its outline: 0.5 on it, more inside. One field gives a crisp edge at every
/// size, and a lower threshold gives the same shape swollen by an outline. Lengths are in ems.
/// </summary>
internal sealed class Glyph
{
    public const int TexelsPerEm = 64;

    /// <summary>How far from the outline the field falls to 0.</summary>
    public const float Reach = (float)Margin / TexelsPerEm;

    private const int Margin = 18;
    private const int StepsPerCurve = 5;

    private static readonly ConcurrentDictionary<char, Lazy<Glyph>> Painted = new();

    private Glyph(char character)
    {
        using var font = new SKFont(Typefaces.Bold, TexelsPerEm) { Hinting = SKFontHinting.None, LinearMetrics = true };
        using var drawn = font.GetGlyphPath(font.GetGlyph(character));
        Advance = font.MeasureText([character]) / TexelsPerEm;
        if (drawn is null || drawn.IsEmpty)
            return;

        // Strokes of the typeface overlap, and an edge inside the letter would show as a crack.
        using var merged = drawn.Simplify();
        var edges = EdgesOf(merged ?? drawn);
        var box = SKRectI.Ceiling(drawn.TightBounds, outwards: true);
        Ink = new Rect(box.Left, -box.Bottom, box.Width, box.Height)
            .Transformed(Matrix3x2.CreateScale(1f / TexelsPerEm));
        (Width, Height) = (box.Width + 2 * Margin, box.Height + 2 * Margin);
        Field = new byte[Width * Height];
        for (int i = 0; i < Field.Length; i++)
        {
            var texel = new Vector2(box.Left - Margin + i % Width + 0.5f, box.Bottom + Margin - i / Width - 0.5f);
            Field[i] = (byte)(Maths.Clamp01(0.5f + Depth(texel, edges) / (2 * Margin)) * 255 + 0.5f);
        }
    }

    public float Advance { get; }

    /// <summary>
    /// The box around the shape, from the pen on the baseline. The field is larger by <see cref="Reach"/>.
    /// </summary>
    public Rect Ink { get; }

    public int Width { get; }
    public int Height { get; }

    /// <summary>Row by row from the bottom; empty for a space.</summary>
    public byte[] Field { get; } = [];

    public static Glyph Of(char character) => Painted.GetOrAdd(character, Unpainted).Value;

    /// <summary>Paints the plain Latin characters on another thread, before any label asks for them.</summary>
    public static void PaintAhead() => Task.Run(() =>
    {
        for (char character = ' '; character <= '~'; character++)
            Of(character);
    });

    private static Lazy<Glyph> Unpainted(char character) => new(() => new Glyph(character));

    /// <summary>The distance to the nearest edge, negative outside the shape.</summary>
    private static float Depth(Vector2 point, (Vector2 From, Vector2 To)[] edges)
    {
        float nearest = float.MaxValue;
        int winding = 0;
        foreach (var (from, to) in edges)
        {
            var (along, offset) = (to - from, point - from);
            nearest = float.MinNative(nearest, Vector2.DistanceSquared(point, new Edge(from, to).Nearest(point)));
            if (from.Y <= point.Y != to.Y <= point.Y && offset.X < along.X * offset.Y / along.Y)
                winding++;
        }
        return MathF.Sqrt(nearest) * (winding % 2 == 1 ? 1 : -1);
    }

    private static (Vector2, Vector2)[] EdgesOf(SKPath path)
    {
        var edges = new List<(Vector2 From, Vector2 To)>();
        var points = new SKPoint[4];
        using var segments = path.CreateIterator(forceClose: true);
        for (SKPathVerb verb; (verb = segments.Next(points)) != SKPathVerb.Done;)
        {
            if (verb == SKPathVerb.Line)
                edges.Add((points[0], points[1]));

            // The typeface has no curves but quadratic ones.
            for (int step = 0; verb == SKPathVerb.Quad && step < StepsPerCurve; step++)
                edges.Add((OnCurve(points, step), OnCurve(points, step + 1)));
        }
        return [.. edges.Where(edge => edge.From != edge.To)];
    }

    private static Vector2 OnCurve(SKPoint[] curve, int step)
    {
        float t = (float)step / StepsPerCurve;
        return Vector2.Lerp(Vector2.Lerp(curve[0], curve[1], t), Vector2.Lerp(curve[1], curve[2], t), t);
    }
}
