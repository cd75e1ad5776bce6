/*
 * Works out a graphic's colour, cuts its area into convex textured pieces and hands them to the
 * batcher under one style. Add picks the path by the graphic's type: an image goes through slices
 * and fills, a raw image is one rectangle, a label is layers of glyphs. The batcher places and
 * clips each piece as it is added, and Finish closes the graphic, so it must follow the last
 * piece. One polygon and one text layout are reused throughout, so calls must not overlap.
 */
namespace Dunecomber.Desktop;

/// <summary>Turns images and labels into quads.</summary>
internal sealed class GraphicShaper(CanvasBatcher batcher, GlyphAtlas atlas)
{
    /// <summary>In ems: room around a glyph for its soft edge, a pixel wide in the smallest text.</summary>
    private const float Fringe = 0.07f;

    private static readonly Rect WholeTexture = new(0, 0, 1, 1);

    private readonly Polygon _piece = new();
    private readonly TextLayout _text = new();

    public void Add(Graphic graphic, in ShownElement shown)
    {
        var hsv = graphic.Material is { Shader: Graphic.HsvShader } material ? material : null;
        var fade =
            Color.White.WithAlpha(shown.Alpha) * (hsv?.Colors.GetValueOrDefault("_Color", Color.White) ?? Color.White);
        var color = graphic.Color * fade;
        // No piece has reached the batcher yet, so there is no graphic to finish.
        if (color.A <= 0)
            return;

        var panel = shown.Root.IsInWorld ? shown.Root : null;
        switch (graphic)
        {
            case Image { FillAmount: > 0 } image:
                AddImage(image, color, shown);
                batcher.Finish(PictureStyle(panel, image.Sprite?.Texture, hsv), isOpaque: color.A >= 1);
                break;
            case RawImage { Texture: { } texture and not RenderTexture { IsReleased: true } }:
                _piece.Reset(graphic.Rect.Area, WholeTexture, color);
                batcher.Add(_piece, shown);
                batcher.Finish(PictureStyle(panel, texture, hsv), isOpaque: color.A >= 1);
                break;
            case Label { Text.Length: > 0 } label:
                AddLabel(label, color, shown);
                batcher.Finish(new CanvasStyle(panel, Brush.Glyphs));
                break;
        }
    }

    private static CanvasStyle PictureStyle(Canvas? panel, Texture? texture, Material? hsv)
    {
        if (hsv?.Floats is not { } floats)
            return new CanvasStyle(panel, texture is null ? Brush.Plain : Brush.Picture, texture);
        return new CanvasStyle(panel, Brush.Hsv, texture, new Vector3(
            floats.GetValueOrDefault("_Hue") / 360, floats.GetValueOrDefault("_Sat"),
            floats.GetValueOrDefault("_Val", 1)));
    }

    private void AddImage(Image image, Color color, in ShownElement shown)
    {
        var area = image.Rect.Area;
        var (size, border) = (image.Sprite?.Size ?? Vector2.One, image.Sprite?.Border ?? default);
        if (image.PreservesAspect)
        {
            // The smaller ratio wins: a 100 by 50 sprite in a 200 by 200 area is scaled by 2, to
            // 200 by 100 around the same centre.
            var half = size * MathF.Min(area.Width / size.X, area.Height / size.Y) / 2;
            area = Rect.Between(area.Center - half, area.Center + half);
        }
        if (area.IsEmpty)
            return;

        // Borders that do not fit give way in proportion.
        var (low, high) = (new Vector2(border.X, border.Y), new Vector2(border.Z, border.W));
        // Two borders of 30 across a width of 40 shrink by 40/60, to 20 each. Without borders the
        // division gives infinity, which Min brings down to one.
        var squeeze = Vector2.Min(area.Size / (low + high), Vector2.One);
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * squeeze, area.Max - high * squeeze, area.Max];
        // These cuts are not squeezed, so a narrowed border still shows its whole part of the
        // picture. Without borders the outer cuts coincide, and only the middle slice has an area.
        ReadOnlySpan<Vector2> uvCuts = [Vector2.Zero, low / size, Vector2.One - high / size, Vector2.One];
        for (int slice = 0; slice < 9; slice++)
        {
            if (Slice(cuts, slice) is { IsEmpty: false } part)
                AddFilled(image, area, part, Slice(uvCuts, slice), color, shown);
        }
    }

    private static Rect Slice(ReadOnlySpan<Vector2> cuts, int slice)
    {
        var (row, column) = Math.DivRem(slice, 3);
        return Rect.Between(new Vector2(cuts[column].X, cuts[row].Y), new Vector2(cuts[column + 1].X, cuts[row + 1].Y));
    }

    private void AddFilled(Image image, Rect whole, Rect part, Rect uv, Color color, in ShownElement shown)
    {
        float amount = image.FillAmount;
        if (amount == 1 || image.FillMethod != FillMethod.Clockwise)
        {
            _piece.Reset(part, uv, color);
            var growth = image.FillMethod == FillMethod.Up ? Vector2.UnitY : Vector2.UnitX;
            // The cut is measured on the whole image, not the slice, so all slices end at one
            // line. Filled up to 0.25 of a height of 100, it lies 25 below the centre, and what is
            // under it stays.
            if (amount < 1)
                _piece.Keep(whole.Center + growth * whole.Size * (amount - 0.5f), -growth);
            batcher.Add(_piece, shown);
            return;
        }

        // A sector is convex only up to half a turn.
        for (float from = 0; from < amount; from += 0.5f)
        {
            // Each half turn starts from a fresh rectangle, since the batcher transforms and clips
            // the piece in place.
            _piece.Reset(part, uv, color);
            _piece.Keep(whole.Center, Onward(from));
            // At 0.75 the first pass keeps the right half uncut, and the second cuts the left half
            // down to its lower quarter.
            if (amount < from + 0.5f)
                _piece.Keep(whole.Center, -Onward(amount));
            batcher.Add(_piece, shown);
        }
    }

    /// <summary>The way in which a clock's hand moves, that many turns after the top.</summary>
    private static Vector2 Onward(float turns) => new(float.CosPi(2 * turns), -float.SinPi(2 * turns));

    /// <summary>Layer by layer, so that no letter's outline covers its neighbour.</summary>
    private void AddLabel(Label label, Color color, in ShownElement shown)
    {
        _text.Set(label);
        var fade = Color.White.WithAlpha(color.A);
        // In ems, and capped so that the margin in AddGlyphs, which adds the fringe, stays within
        // the glyph's reach.
        float outline = MathF.Min(label.OutlineWidth / label.FontSize, Glyph.Reach - Fringe);
        if (label.ShadowColor.A > 0)
            AddGlyphs(label.ShadowColor * fade, outline, label.ShadowOffset * _text.FontSize / label.FontSize, shown);
        if (outline > 0)
            AddGlyphs(label.OutlineColor * fade, outline, Vector2.Zero, shown);
        AddGlyphs(color, swelling: 0, Vector2.Zero, shown);
    }

    private void AddGlyphs(Color color, float swelling, Vector2 offset, in ShownElement shown)
    {
        float margin = swelling + Fringe;
        foreach (var (glyph, pen) in _text.Glyphs)
        {
            var box = glyph.Ink.Grown(margin);
            // The edge level is 0.5 for the plain letter and falls as it swells: half of the reach
            // gives 0.25.
            _piece.Reset(Rect.Between(pen + offset + box.Min * _text.FontSize, pen + offset + box.Max * _text.FontSize),
                atlas.UvOf(glyph, margin), color, edge: 0.5f - 0.5f * swelling / Glyph.Reach);
            batcher.Add(_piece, shown);
        }
    }
}
