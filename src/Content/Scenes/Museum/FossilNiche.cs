using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// A fossil's picture in a lit niche, buried in sand as deep as the share of it that is still missing.
/// </summary>
internal sealed class FossilNiche : Component
{
    private const float PictureMargin = 12;

    /// <summary>How far the waves of the sand's sprite rise above its level.</summary>
    private const float Crest = 6;

    private static readonly Color Buried = Color.Hex(0x7A4A24);

    public required Image missing;
    public required SceneObject sand;

    private static Sprite Velvet { get; } = Painter.Sprite(420, 260, p =>
    {
        var niche = Figure.Box(0, 0, 420, 260, 22);
        p.Gradient(niche, Color.Hex(0x1B3F8F), Color.Hex(0x14688F));
        p.Inside(niche, lit => lit.Radiance(Figure.Disc(210, 140, 230), Color.Hex(0x35B5D9).WithAlpha(0.85f)));
    }, border: new Vector4(22));

    private static Sprite Sand { get; } = Painter.Sprite(420, 44, p =>
    {
        var dune = Figure.Path("M0 6Q35 0 70 6T140 6T210 6T280 6T350 6T420 6V44H0Z") & Figure.Box(0, -30, 420, 44, 20);
        p.Fill(dune, Palette.Sand.Deep(0.15f));
        p.Rim(dune, 0, 6, Palette.Sand.Lit(0.5f));
    }, border: new Vector4(0, 22, 0, 18));

    /// <param name="glow">Lies behind the fossil and the sand.</param>
    public static SceneObject Build(
        float width, float height, out Image picture, out Image missing, params SceneObject[] glow)
    {
        var niche = Box(width, height,
        [
            Plate(Velvet), .. glow,
            Plate(Sand).Out(out var sand),
            Icon(null, out picture).Stretched(PictureMargin),
            Icon(null, out missing).Stretched(PictureMargin).Tinted(Buried),
        ]);
        missing.FillMethod = FillMethod.Up;
        return niche.Add(new FossilNiche { missing = missing, sand = sand }).Owner;
    }

    protected override void OnLateFrame()
    {
        float share = missing.Owner.ActiveSelf ? missing.FillAmount : 0;
        float pictureHeight = Owner.Rect!.Size.Y - 2 * PictureMargin;
        sand.SetActive(share > 0);
        sand.Stretched(0, 0, 0, PictureMargin + (1 - share) * pictureHeight - Crest);
    }
}
