namespace Dunecomber.Desktop;

/// <summary>
/// Sets a label's text in its rectangle: breaks the lines, shrinks them until they fit, and places each glyph.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>In ems, as are the three below.</summary>
    private const float LinePitch = 1.2f;
    private const float CapitalHeight = 0.727f;
    private const float LeastLineRoom = 0.95f;
    private const float Tuck = 0.06f;

    private const float ShrinkStep = 0.96f;

    /// <summary>The share of an outline's width by which letters move apart; words move by all of it besides.</summary>
    private const float OutlineSpacing = 0.2f;

    private readonly List<(int Start, int End, float Width)> _lines = [];
    private float _outline;

    /// <summary>Each glyph that has ink, with its pen on the baseline in the label's own space.</summary>
    public List<(Glyph Glyph, Vector2 Pen)> Glyphs { get; } = [];

    /// <summary>The em at which the text fits, in pixels.</summary>
    public float FontSize { get; private set; }

    public void Set(Label label)
    {
        var area = label.Rect.Area;
        _outline = label.OutlineWidth / label.FontSize;
        Fit(label, area.Size);

        Glyphs.Clear();
        float side = label.Alignment switch { TextAlignment.Left => 0, TextAlignment.Right => 1, _ => 0.5f };
        float baseline = area.Center.Y + ((_lines.Count - 1) * LinePitch - CapitalHeight) * FontSize / 2;
        foreach (var (start, end, width) in _lines)
        {
            float x = area.X + _outline * FontSize + (area.Width - (width + 2 * _outline) * FontSize) * side;
            for (int i = start; i < end; i++)
            {
                if (Glyph.Of(label.Text[i]) is { Width: > 0 } glyph)
                    Glyphs.Add((glyph, new Vector2(x, baseline)));
                x += Advance(label.Text.AsSpan(i)) * FontSize;
            }
            baseline -= LinePitch * FontSize;
        }
    }

    /// <summary>
    /// The pairs whose gap catches the eye: a low letter or a stop after a capital that overhangs it.
    /// </summary>
    private static bool Tucks(ReadOnlySpan<char> text) =>
        text is ['T' or 'V' or 'W' or 'Y', var next, ..] && "Aacdegmnopqrsuy.,".Contains(next)
        || text is ['A' or 'L', 'T' or 'V' or 'W' or 'Y', ..];

    /// <summary>How far the first character moves the pen.</summary>
    private float Advance(ReadOnlySpan<char> text) =>
        Glyph.Of(text[0]).Advance + _outline * (text[0] == ' ' ? 1 : OutlineSpacing) - (Tucks(text) ? Tuck : 0);

    private void Fit(Label label, Vector2 room)
    {
        for (FontSize = label.FontSize; ; FontSize *= ShrinkStep)
        {
            float widest = Break(label.Text, label.Wraps ? room.X / FontSize - 2 * _outline : float.MaxValue);
            var largest = room / new Vector2(widest + 2 * _outline, (_lines.Count - 1) * LinePitch + LeastLineRoom);
            float fitting = MathF.Max(MathF.Min(largest.X, largest.Y), 0);

            // Wrapped text may break better one step smaller, so it shrinks no further than that at a time.
            if (label.Wraps && fitting > 0 && fitting < FontSize * ShrinkStep)
                continue;
            FontSize = MathF.Min(FontSize, fitting);
            return;
        }
    }

    /// <returns>The width of the widest line. Widths are in ems.</returns>
    private float Break(string text, float limit)
    {
        _lines.Clear();
        float widest = 0;
        for (int start = 0; start <= text.Length;)
        {
            (int end, float width, float reached) = (-1, 0, 0);
            for (int i = start; reached <= limit || end < 0; reached += Advance(text.AsSpan(i++)))
            {
                bool isLast = i == text.Length || text[i] == '\n';
                if (isLast || text[i] == ' ')
                    (end, width) = (i, reached);
                if (isLast)
                    break;
            }
            _lines.Add((start, end, width));
            (start, widest) = (end + 1, MathF.Max(widest, width));
        }
        return widest;
    }
}
