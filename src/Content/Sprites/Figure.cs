using SkiaSharp;

namespace Dunecomber.Content;

/// <summary>
/// A flat shape for a <see cref="Painter"/>. Here y points down and angles turn clockwise, in degrees.
/// </summary>
internal sealed class Figure
{
    /// <summary>How finely curves are followed when a line is given a width: figures are drawn enlarged.</summary>
    private const float StrokePrecision = 8;

    private Figure(SKPath path) => Outline = path;

    public SKPath Outline { get; }

    /// <param name="data">Path commands, as in SVG.</param>
    public static Figure Path(string data) =>
        new(SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not a path: {data}", nameof(data)));

    /// <summary>A stroke with round ends along a path.</summary>
    public static Figure Line(string data, float width) => Path(data).Edge(width);

    public static Figure Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static Figure Oval(float x, float y, float radiusX, float radiusY) =>
        Built(path => path.AddOval(new SKRect(x - radiusX, y - radiusY, x + radiusX, y + radiusY)));

    public static Figure Box(float left, float top, float right, float bottom, float corner = 0) =>
        Built(path => path.AddRoundRect(new SKRect(left, top, right, bottom), corner, corner));

    /// <summary>A star with one point straight up.</summary>
    public static Figure Star(float x, float y, float outer, float inner, int points = 5) => Built(path => path.AddPoly(
        [.. Enumerable.Range(0, points * 2).Select(i =>
        {
            var (sin, cos) = MathF.SinCos(MathF.PI * i / points);
            float radius = i % 2 == 0 ? outer : inner;
            return new SKPoint(x + sin * radius, y - cos * radius);
        })]));

    /// <summary>The outline of a line of text, centred on <paramref name="x"/>.</summary>
    public static Figure Text(string text, float x, float baseline, float size)
    {
        using var font = new SKFont(Typefaces.Bold, size);
        return new Figure(font.GetTextPath(text, new SKPoint(x - font.MeasureText(text) / 2, baseline)));
    }

    public static Figure operator +(Figure a, Figure b) => a.Combined(b, SKPathOp.Union);

    public static Figure operator -(Figure a, Figure b) => a.Combined(b, SKPathOp.Difference);

    public static Figure operator &(Figure a, Figure b) => a.Combined(b, SKPathOp.Intersect);

    /// <summary>A band of that width along the figure's edge.</summary>
    public Figure Edge(float width)
    {
        using var pen = Painter.Pen(width);
        return new Figure(pen.GetFillPath(Outline, StrokePrecision));
    }

    /// <summary>Grown on all sides, which rounds its corners.</summary>
    public Figure Puffed(float radius) => this + Edge(radius * 2);

    public Figure Moved(float x, float y) => Mapped(SKMatrix.CreateTranslation(x, y));

    public Figure Turned(float angle, float x = 50, float y = 50) =>
        Mapped(SKMatrix.CreateRotationDegrees(angle, x, y));

    public Figure Mirrored(float x = 50) => Mapped(SKMatrix.CreateScale(-1, 1, x, 0));

    /// <summary>Copies of the figure, evenly spread around the middle of an icon.</summary>
    public Figure Around(int copies) =>
        Enumerable.Range(1, copies - 1).Aggregate(this, (ring, i) => ring + Turned(360f * i / copies));

    private static Figure Built(Action<SKPathBuilder> build)
    {
        using var builder = new SKPathBuilder();
        build(builder);
        return new Figure(builder.Detach());
    }

    private Figure Combined(Figure other, SKPathOp operation) => new(Outline.Op(other.Outline, operation));

    private Figure Mapped(SKMatrix matrix)
    {
        var path = new SKPath();
        Outline.Transform(matrix, path);
        return new Figure(path);
    }
}
