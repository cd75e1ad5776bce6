using System.Runtime.InteropServices;
using SkiaSharp;

namespace Dunecomber.Content;

/// <summary>Paints <see cref="Figure"/>s into a sprite, when that sprite is first drawn.</summary>
internal sealed class Painter
{
    private const float IconUnits = 100;
    private const float IconSize = 128;
    private const float SilhouetteWidth = 7.5f;
    private const float SilhouetteDrop = 2.5f;
    private const float SeamWidth = 3.6f;

    private readonly SKCanvas _canvas;

    private Painter(SKCanvas canvas) => _canvas = canvas;

    /// <summary>A sprite painted in screen pixels, from its top left corner.</summary>
    /// <param name="border">See <see cref="Engine.Sprite.Border"/>.</param>
    /// <param name="detail">Texture pixels to a screen pixel.</param>
    public static Sprite Sprite(
        float width, float height, Action<Painter> paint, Vector4 border = default, float detail = 1)
    {
        var (columns, rows) = ((int)(width * detail), (int)(height * detail));
        var texture = new Texture(columns, rows, () => Pixels(columns, rows, detail, paint));
        return new Sprite(texture, new Vector2(width, height), border);
    }

    /// <summary>A square sprite painted on a field of 100 by 100. Its outline needs a margin of 7.</summary>
    public static Sprite Icon(Action<Painter> paint) =>
        Sprite(IconSize, IconSize, painter => painter.Placed(0, 0, IconSize / IconUnits, 0, paint), detail: 1.5f);

    /// <summary>A part of an icon: shaded, lit from the upper left, and adding to the icon's thick outline.</summary>
    public void Solid(Figure figure, Color color)
    {
        Silhouette(figure);
        Stroke(figure, Color.Lerp(color.Deep(1), Palette.Ink, 0.7f), SeamWidth);
        Gradient(figure, color.Lit(0.25f), color.Deep(0.12f));

        var size = figure.Outline.TightBounds.Size;
        float bevel = Math.Clamp(MathF.Min(size.Width, size.Height) * 0.09f, 1, 4.5f);
        Rim(figure, -bevel * 0.4f, -bevel, color.Deep(0.45f));
        Rim(figure, bevel * 0.25f, bevel * 0.55f, color.Lit(0.7f));
    }

    /// <summary>A white streak of reflected light.</summary>
    public void Gloss(string path, float width = 4) => Stroke(Figure.Path(path), Color.White.WithAlpha(0.8f), width);

    public void Sparkle(float x, float y, float radius) =>
        Fill(Figure.Star(x, y, radius, radius * 0.3f, 4), Color.White);

    public void Fill(Figure figure, Color color) => Draw(figure, new SKPaint { Color = Skia(color) });

    public void Stroke(Figure figure, Color color, float width)
    {
        var pen = Pen(width);
        pen.Color = Skia(color);
        Draw(figure, pen);
    }

    public void Gradient(Figure figure, Color top, Color bottom)
    {
        var bounds = figure.Outline.TightBounds;
        using var shader = SKShader.CreateLinearGradient(
            new SKPoint(0, bounds.Top), new SKPoint(0, bounds.Bottom), [Skia(top), Skia(bottom)],
            SKShaderTileMode.Clamp);
        Draw(figure, new SKPaint { Shader = shader });
    }

    /// <summary>Fills with a colour that fades to nothing from the figure's middle to its edge.</summary>
    public void Radiance(Figure figure, Color color)
    {
        var bounds = figure.Outline.TightBounds;
        using var shader = SKShader.CreateRadialGradient(new SKPoint(bounds.MidX, bounds.MidY), bounds.Width / 2,
            [Skia(color), Skia(color.WithAlpha(0))], [0.2f, 1], SKShaderTileMode.Clamp);
        Draw(figure, new SKPaint { Shader = shader });
    }

    public void Shadow(Figure figure, Color color, float blur)
    {
        using var filter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        Draw(figure, new SKPaint { Color = Skia(color), MaskFilter = filter });
    }

    /// <summary>Fills the sliver of a figure that it uncovers when it is moved by that much.</summary>
    public void Rim(Figure figure, float x, float y, Color color)
    {
        _canvas.Save();
        _canvas.ClipPath(figure.Moved(x, y).Outline, SKClipOperation.Difference, antialias: true);
        Fill(figure, color);
        _canvas.Restore();
    }

    public void Inside(Figure figure, Action<Painter> paint)
    {
        _canvas.Save();
        _canvas.ClipPath(figure.Outline, antialias: true);
        paint(this);
        _canvas.Restore();
    }

    /// <summary>Paints another icon as part of this one, with its middle at the given point.</summary>
    public void Inset(float x, float y, float scale, Action<Painter> icon, float angle = 0) =>
        Placed(x, y, scale, angle, painter => painter.Placed(-IconUnits / 2, -IconUnits / 2, 1, 0, icon));

    public static SKPaint Pen(float width) => new()
    {
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    private static uint[] Pixels(int columns, int rows, float detail, Action<Painter> paint)
    {
        using var bitmap = new SKBitmap(columns, rows, SKColorType.Rgba8888, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();

        // Textures run from the bottom row up.
        canvas.Translate(0, rows);
        canvas.Scale(detail, -detail);
        paint(new Painter(canvas));
        return MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()).ToArray();
    }

    private static SKColor Skia(Color color) => (SKColor)new SKColorF(color.R, color.G, color.B, color.A);

    /// <summary>Goes behind all that is painted so far, so the parts of an icon share one outline.</summary>
    private void Silhouette(Figure figure)
    {
        foreach (var layer in new[] { figure, figure.Moved(0, SilhouetteDrop) })
        {
            var pen = Pen(SilhouetteWidth);
            pen.Color = Skia(Palette.Ink);
            pen.BlendMode = SKBlendMode.DstOver;
            Draw(layer, pen);
        }
    }

    private void Placed(float x, float y, float scale, float angle, Action<Painter> paint)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(angle);
        _canvas.Scale(scale);
        paint(this);
        _canvas.Restore();
    }

    private void Draw(Figure figure, SKPaint paint)
    {
        using (paint)
        {
            paint.IsAntialias = true;
            _canvas.DrawPath(figure.Outline, paint);
        }
    }
}
