namespace Dunecomber.Content;

// Texts, pictures and gauges. None of them stops the pointer.
// A text takes the room that its first wording needs and shrinks to fit any longer one: start it with a typical value.
public static partial class Widgets
{
    private const float WidestText = 760;
    private const float TextMargin = 0.35f;
    private const float LineHeight = 1.3f;
    private const float GaugeRim = 5;

    /// <summary>What a <see cref="Plate"/> is called, by which what stands on it is found.</summary>
    private const string PlateName = "Plate";

    /// <summary>Dark text for a panel. A long one wraps.</summary>
    public static SceneObject Text(string text, float size = 44) => Text(text, out _, size);

    /// <inheritdoc cref="Text(string, float)"/>
    public static SceneObject Text(string text, out Label label, float size = 44)
    {
        float[] widths = [.. text.Split('\n').Select(line => (line.Sum(EmsOf) + TextMargin) * size)];
        float lines = widths.Sum(width => MathF.Ceiling(width / WidestText));
        var room = new Vector2(MathF.Min(widths.Max(), WidestText), lines * size * LineHeight);
        label = Node("Text", room)
            .Add(new Label { Text = text, FontSize = size, Color = Palette.Brown, Wraps = lines > 1 });
        return label.Owner;
    }

    /// <summary>White, outlined text for the world, a button or a header.</summary>
    public static SceneObject Caption(string text, float size = 48) => Caption(text, out _, size);

    /// <inheritdoc cref="Caption(string, float)"/>
    public static SceneObject Caption(string text, out Label label, float size = 48)
    {
        var caption = Text(text, out label, size);
        label.Color = Color.White;
        label.OutlineColor = label.ShadowColor = Palette.Ink;
        label.OutlineWidth = 1.5f + size * 0.075f;
        label.ShadowOffset = new Vector2(0, -size * 0.06f);
        return caption;
    }

    public static SceneObject Aligned(this SceneObject text, TextAlignment alignment)
    {
        text.Get<Label>()!.Alignment = alignment;
        return text;
    }

    public static SceneObject Icon(Sprite? sprite, float size = 96) => Icon(sprite, out _, size);

    /// <summary>A picture in its own proportions.</summary>
    public static SceneObject Icon(Sprite? sprite, out Image image, float size = 96)
    {
        image = Node("Icon", new Vector2(size))
            .Add(new Image { Sprite = sprite, PreservesAspect = true, TakesPointer = false });
        return image.Owner;
    }

    /// <summary>One of the <see cref="Plates"/> or, without one, a plain colour, covering its parent.</summary>
    public static SceneObject Plate(Sprite? plate) =>
        Node(PlateName).Stretched().Add(new Image { Sprite = plate, TakesPointer = false }).Owner;

    /// <summary>A currency and an amount, for a panel or a button.</summary>
    /// <param name="room">As long as the amounts to come.</param>
    public static SceneObject Price(Sprite currency, out Label amount, float size = 64, string room = "0000") =>
        Row(size * 0.12f, Icon(currency, size * 1.3f), Caption(room, out amount, size));

    /// <summary>A balance for the HUD: a dark pill with an icon over its left end.</summary>
    public static SceneObject Counter(Sprite icon, out Label amount, float width = 280) =>
        Counter(icon, out amount, out _, width);

    /// <inheritdoc cref="Counter(Sprite, out Label, float)"/>
    public static SceneObject Counter(Sprite icon, out Label amount, out SceneObject picture, float width = 280) =>
        Box(width, 96,
            Plate(Plates.Pill).Stretched(24, 10, 0, 10),
            Caption("0", out amount, 46).Stretched(98, 12, 22, 8),
            Icon(icon, 100).At(Anchor.Left, -2).Out(out picture));

    /// <summary>A gauge whose filling keeps its round ends.</summary>
    public static SceneObject Gauge(float width, float height, Color color, out Slider slider)
    {
        var filling = Plate(Plates.Filling).Tinted(color);
        var gauge = Box(width, height, Plate(Plates.Groove), Group(filling).Stretched(GaugeRim));
        slider = gauge.Add(new Slider { Fill = filling.Rect! });
        return gauge;
    }

    /// <summary>A gauge for rules that set an image's <see cref="Image.FillAmount"/>.</summary>
    public static SceneObject Bar(float width, float height, Color color, out Image filling) => Box(width, height,
        Plate(Plates.Groove),
        Plate(Plates.Filling).Tinted(color).Stretched(GaugeRim).Out(out filling));

    /// <summary>A row of small lamps, to be tinted or switched off one by one.</summary>
    public static SceneObject Pips(int count, float width, Color color, out List<Image> lamps)
    {
        const float gap = 4;
        float each = (width + gap) / count - gap;
        var row = Row(gap, [.. Enumerable.Range(0, count).Select(index => Bar(each, 40, color, out _))]);
        lamps = [.. row.Children.Select(pip => pip.Children[^1].Get<Image>()!)];
        return row;
    }

    /// <summary>Slowly turning rays, to lie behind a prize.</summary>
    public static SceneObject Rays(float size, Color color) =>
        Icon(Icons.Sunburst, size).Tinted(color).Moving(Motions.SlowSpin);

    public static SceneObject Spinner() => Icon(Icons.Spinner, 80).Moving(Motions.Spin);

    /// <summary>About how wide a letter is, so that a screen can be laid out without loading the typeface.</summary>
    private static float EmsOf(char letter) => letter switch
    {
        ' ' or 'i' or 'j' or 'l' or 'I' or '.' or ',' or ':' or '!' or '\'' => 0.29f,
        'f' or 'r' or 't' => 0.41f,
        'm' or 'w' or 'M' or 'W' or '%' => 0.95f,
        _ => char.IsLower(letter) ? 0.61f : 0.7f,
    };
}
