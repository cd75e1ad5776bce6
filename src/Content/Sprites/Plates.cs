using System.Collections.Concurrent;
using static Dunecomber.Content.Figure;
using static Dunecomber.Content.Palette;

namespace Dunecomber.Content;

/// <summary>
/// The surfaces that widgets are made of. All but the round ones stretch; the white ones are to be tinted.
/// </summary>
public static class Plates
{
    /// <summary>How much of a button's height is the darker lip under its face.</summary>
    public const float Lip = 14;

    private const float OutlineWidth = 5;

    private static readonly ConcurrentDictionary<(string Shape, Color Color), Sprite> Colored = new();

    public static Sprite Panel { get; } = Sliced(192, 80, p =>
    {
        var face = Box(6, 6, 186, 170, 54);
        p.Fill(Box(0, 0, 192, 192, 60), Ink);
        p.Fill(Box(6, 6, 186, 185, 54), Parchment.Deep(0.35f));
        p.Fill(face, Cream);
        p.Rim(face, 0, 7, Color.White);
    });

    /// <summary>A hollow in a panel.</summary>
    public static Sprite Well { get; } = Sliced(96, 40, p =>
    {
        p.Fill(Box(0, 0, 96, 96, 32), Parchment);
        p.Rim(Box(0, 0, 96, 96, 32), 0, 6, Parchment.Deep(0.22f));
    });

    /// <summary>A raised tile on a panel.</summary>
    public static Sprite Card { get; } = Sliced(112, 48, p =>
    {
        p.Fill(Box(0, 0, 112, 112, 36), Parchment.Deep(0.3f));
        p.Fill(Box(4, 4, 108, 101, 32), Color.White);
    });

    /// <summary>A white rim that fits around a <see cref="Card"/>.</summary>
    public static Sprite Frame { get; } = Sliced(112, 48, p =>
        p.Fill(Box(0, 0, 112, 112, 36) - Box(9, 9, 103, 98, 27), Color.White));

    /// <summary>Plain white, with round corners.</summary>
    public static Sprite Rounded { get; } = Sliced(80, 36, p => p.Fill(Box(0, 0, 80, 80, 34), Color.White));

    /// <summary>A dark, see-through ground for white text over the world.</summary>
    public static Sprite Pill { get; } = Sliced(80, 38, p =>
    {
        p.Fill(Box(0, 0, 80, 80, 38), Ink.WithAlpha(0.84f));
        p.Stroke(Box(2, 2, 78, 78, 36), Ink, 4);
    });

    /// <summary>The empty track of a gauge.</summary>
    public static Sprite Groove { get; } = Sliced(44, 20, p =>
    {
        p.Fill(Box(0, 0, 44, 44, 20), Ink);
        p.Fill(Box(4, 6, 40, 40, 16), Brown.Lit(0.12f));
    });

    /// <summary>The white, glossy filling of a gauge.</summary>
    public static Sprite Filling { get; } = Sliced(36, 16, p =>
    {
        p.Fill(Box(0, 0, 36, 36, 16), Color.White.Shaded(0.78f));
        p.Fill(Box(0, 0, 36, 29, 15), Color.White);
    });

    public static Sprite Bubble { get; } = Sliced(112, 52, p =>
    {
        p.Fill(Box(0, 0, 112, 112, 44), Ink);
        p.Fill(Box(6, 6, 106, 103, 38), Color.White);
    });

    /// <summary>Its top 14 pixels lie over the bottom of a <see cref="Bubble"/>.</summary>
    public static Sprite BubbleTail { get; } = Painter.Sprite(72, 48, p =>
    {
        p.Fill(Path("M8 10H64L36 43Z").Puffed(4), Ink);
        p.Fill(Path("M7 0H65L36 35Z"), Color.White);
    });

    public static Sprite Button(Color color) => Colored.GetOrAdd((nameof(Button), color), _ => Sliced(120, 52, p =>
    {
        PaintKey(p, color, 120, corner: 38);
        p.Gloss("M19 35Q21 22 34 19", 6);
    }));

    public static Sprite RoundButton(Color color) => Colored.GetOrAdd((nameof(RoundButton), color), _ =>
        Painter.Sprite(136, 136, p => PaintKey(p, color, 136, corner: 68), detail: 1.5f));

    /// <summary>
    /// A heading with folded ends, 150 high. Its band takes the top 120 and leaves 60 on either side.
    /// </summary>
    public static Sprite Ribbon(Color color) =>
        Colored.GetOrAdd((nameof(Ribbon), color), _ => Painter.Sprite(260, 150, p =>
        {
            var end = Path("M10 42H104V140H10L34 91Z").Puffed(3);
            var fold = Path("M66 112H107V143Z");
            p.Stroke(end + end.Mirrored(130), Ink, OutlineWidth * 2);
            p.Gradient(end + end.Mirrored(130), color.Deep(0.3f), color.Deep(0.55f));
            p.Fill(fold + fold.Mirrored(130), Color.Lerp(color.Deep(1), Ink, 0.5f));

            var band = Box(62, 5, 198, 116, 20);
            p.Stroke(band, Ink, OutlineWidth * 2);
            p.Gradient(band, color.Lit(0.22f), color);
            p.Rim(band, 0, -9, color.Deep(0.45f));
            p.Rim(band, 0, 5, color.Lit(0.6f));
        }, border: new Vector4(120, 0, 120, 0)));

    private static Sprite Sliced(float size, float border, Action<Painter> paint) =>
        Painter.Sprite(size, size, paint, new Vector4(border));

    private static void PaintKey(Painter p, Color color, float size, float corner)
    {
        const float edge = OutlineWidth;
        var face = Box(edge, edge, size - edge, size - edge - Lip, corner - edge);
        p.Fill(Box(0, 0, size, size, corner), Ink);
        p.Fill(Box(edge, edge, size - edge, size - edge - 1, corner - edge), color.Deep(0.6f));
        p.Gradient(face, color.Lit(0.25f), color);
        p.Rim(face, 0, 5, color.Lit(0.62f));
    }
}
