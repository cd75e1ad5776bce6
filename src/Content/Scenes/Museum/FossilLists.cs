using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The cards of fossils, the list to choose one from, and the collection book.</summary>
internal static class FossilLists
{
    private const int Columns = 3, CardsPerPage = 6;
    private const float CardGap = 20;

    private static readonly Vector2 CardSize = new(284, 360);
    private static readonly Color Silhouette = Color.Hex(0x4A3F5C);

    /// <summary>Behind a picture: a middle tone, on which both ivory and its silhouette show.</summary>
    private static readonly Color Ground = Color.Hex(0x86B9CF);

    /// <summary>Adds the <see cref="FossilSelectInit"/> and returns its list, for the select dialog.</summary>
    /// <param name="frame">What marks the chosen card.</param>
    public static SceneObject SelectList(out SceneObject frame)
    {
        const float margin = 18;
        var grid = Grid(Columns, CardSize, CardGap);
        var content = GrowingList(grid.Rect!.Size.X + 2 * margin, margin).Containing(grid);
        new SceneObject("Select list")
            .Add(new FossilSelectInit { itemPrefab = Template.Of(FossilCard), selectContents = grid });

        frame = Box(CardSize.X + 20, CardSize.Y + 20,
            Plate(Plates.Frame).Tinted(Palette.Orange),
            Plate(Plates.Frame).Tinted(Palette.Gold).Stretched(7),
            Icon(Icons.Check, 110).At(Anchor.TopRight, 14, 14).Popping()).Inactive();
        var list = Scroll(CardSize.Y * 2.3f, content, out _);
        return Well(list.Rect!.Size.X, list.Rect.Size.Y + 12, list, frame);
    }

    public static void AddBook(out SceneObject book)
    {
        var group = new ToggleGroup();
        List<SceneObject> tabs = [], pages = [];
        List<FossilCorrection.MapData> biomes = [];
        foreach (var biome in Biome.All)
        {
            var blanks = Grid(Columns, CardSize, CardGap, [.. Enumerable.Range(0, CardsPerPage).Select(_ => Blank())]);
            var cards = Grid(Columns, CardSize, CardGap);
            cards.Rect!.Pivot = Anchor.Top;
            var page = Column(16, Text(biome.Name, 54), Pile(blanks).Containing(cards.At(Anchor.Top))).Inactive();
            tabs.Add(Tab(200, 150, group, out var toggle, Icon(Icons.Biome(biome.Name), 112)));
            toggle.OnValueChanged += page.SetActive;
            pages.Add(page);
            biomes.Add(new FossilCorrection.MapData { contents = cards, toggle = toggle });
        }
        biomes[0].toggle.IsOn = true;

        book = Dialog("Collection", Palette.Teal, Row(20, [.. tabs]).Clicking(), Pile([.. pages])).Closable(out _);
        new SceneObject("Collection book").Add(
            new FossilCorrection { itemPrefab = Template.Of(FossilCard), detailContents = Detail(), mapData = biomes });
    }

    private static SceneObject Blank() =>
        Well(CardSize.X, CardSize.Y, Icon(Icons.Bone, 130).Tinted(Palette.Wood.WithAlpha(0.22f)));

    private static CollectionItem FossilCard()
    {
        var face = Card(CardSize.X, CardSize.Y,
            Plate(Plates.Rounded).Tinted(Ground).Stretched(14, 112, 14, 14),
            Plate(Plates.Frame).Out(out Image frame),
            Picture(224, out var picture, out var silhouette).At(Anchor.Top, 0, -20),
            Icon(null, out var grade, 76).At(Anchor.TopLeft, 2, -2),
            Icon(null, out var biome, 48).At(Anchor.BottomLeft, 18, 20),
            Icon(Icons.Lock, 52).At(Anchor.BottomRight, -18, 20).Out(out var padlock),
            Text("", out var name, 34).Sized(CardSize.X - 32, 46).At(Anchor.Bottom, 0, 64),
            Text("", out var rate, 32).Sized(150, 42).At(Anchor.Bottom, 0, 22));

        // The tutorial's hand goes below and to the left of the button's last child.
        var aim = Box(0, 0).At(Anchor.Center, 130, -30);
        return Box(CardSize.X, CardSize.Y, Pressable(face, out var button).Containing(aim)).Add(new CollectionItem
        {
            button = button,
            tmpName = name,
            fossilImage = picture,
            silhouetteImage = silhouette,
            backGroundImage = biome,
            lockObject = padlock,
            tmpRate = rate,
            gradeImage = grade,
            gradeFrame = frame,
        });
    }

    private static FossilCorrection.DetailData Detail()
    {
        var dialog = Dialog("Fossil", Palette.Teal,
            Card(760, 680,
                Plate(Plates.Rounded).Tinted(Ground).Stretched(8),
                Rays(660, Color.White.WithAlpha(0.5f)),
                Plate(Plates.Frame).Out(out Image frame),
                Picture(620, out var picture, out var missing)),
            Text("", out var name, 68).Sized(760, 88),
            Row(16,
                Fact("Site", Icon(null, out var biome, 116)),
                Fact("Grade", Icon(null, out var grade, 116)),
                Fact("Size", MuseumDialogs.SizeTag("", out var size, 104)),
                Fact("Found", Text("", out var rate, 44).Sized(160, 70))));
        return new FossilCorrection.DetailData
        {
            canvas = dialog.Closable(out _),
            tmpName = name,
            tmpRate = rate,
            tmpSize = size,
            fossilImage = picture,
            fillImage = missing,
            mapImage = biome,
            gradeImage = grade,
            gradeFlame = frame,
        };
    }

    private static SceneObject Fact(string heading, SceneObject value) =>
        Well(178, 200, Text(heading, 32).At(Anchor.Top, 0, -12), value.At(Anchor.Center, 0, -22));

    /// <summary>A fossil whose missing share is darkened from the top down.</summary>
    private static SceneObject Picture(float size, out Image picture, out Image missing)
    {
        var both = Pile(Icon(null, out picture, size), Icon(null, out missing, size).Tinted(Silhouette));
        missing.FillMethod = FillMethod.Down;
        return both;
    }
}
