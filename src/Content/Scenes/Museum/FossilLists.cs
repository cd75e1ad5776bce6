/*
 * Builds the interface for looking through fossils: a scrolling list for the select dialog, and a
 * book with one tab and page per biome plus a panel about a single fossil. Neither holds real
 * cards yet. SelectList and AddBook lay out empty grids over blank wells and pass them, with a
 * template made from FossilCard, to FossilSelectInit and FossilCorrection. Both windows of the
 * book go through Page, which gives them the same size and a closing button.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The cards of fossils, the list to choose one from, and the collection book.</summary>
internal static class FossilLists
{
    /// <summary>
    /// Six cards in two columns make three rows, the number that SelectList also sizes its window
    /// for.
    /// </summary>
    private const int Columns = 2, CardsPerPage = 6;
    private const float CardGap = 20, TabHeight = 130, FooterHeight = 78;

    /// <summary>
    /// Two cards and a gap are 2 * 444 + 20 = 908 wide, which is the width of PageSize. A change to
    /// one has to be carried over to the other.
    /// </summary>
    private static readonly Vector2 CardSize = new(444, 334), FactSize = new(444, 220);

    /// <summary>
    /// Of the book and of the panel about one fossil alike, so that the one covers the other exactly.
    /// </summary>
    private static readonly Vector2 PageSize = new(908, 1270);

    /// <summary>Adds the <see cref="FossilSelectInit"/> and returns its list, for the select dialog.</summary>
    /// <param name="frame">What marks the chosen card.</param>
    public static SceneObject SelectList(out SceneObject frame)
    {
        const float margin = 14;
        var grid = Grid(Columns, CardSize, CardGap);
        // The blanks are listed before the grid, so that cards put into the grid later lie over
        // them. They start at the same margin, which keeps each card on its well.
        var content = GrowingList(grid.Rect!.Size.X + 2 * margin, margin)
            .Containing(Loose(Blanks().At(Anchor.Top, 0, -margin)), grid);
        new SceneObject("Select list")
            .Add(new FossilSelectInit { itemPrefab = Template.Of(FossilCard), selectContents = grid });

        // Ten units larger than a card on every side, and hidden until something is chosen.
        frame = Box(CardSize.X + 20, CardSize.Y + 20,
            Plate(Plates.Frame).Tinted(Palette.Orange),
            Plate(Plates.Frame).Tinted(Palette.Gold).Stretched(7),
            Icon(Icons.Check, 110).At(Anchor.TopRight, -4, -4).Popping()).Inactive();
        // Three rows with a gap each and both margins: (334 + 20) * 3 + 28 = 1090. Six cards need
        // 1070, so they fit without scrolling.
        var list = Scroll((CardSize.Y + CardGap) * 3 + 2 * margin, content, out _);
        // The frame goes beside the list rather than into the grid, which would otherwise lay it
        // out as one more card.
        return Box(list.Rect!.Size.X, list.Rect.Size.Y, list, frame);
    }

    public static void AddBook(out SceneObject book)
    {
        var group = new ToggleGroup();
        List<SceneObject> tabs = [], pages = [];
        List<FossilCorrection.MapData> biomes = [];
        foreach (var biome in Biome.All)
        {
            var cards = Grid(Columns, CardSize, CardGap);
            // The grid is still empty here. With its pivot at the top it grows downwards as cards
            // arrive, and the first row stays on the blanks.
            cards.Rect!.Pivot = Anchor.Top;
            var page = Column(12, Text(biome.Name, 54), Pile(Blanks()).Containing(cards.At(Anchor.Top))).Inactive();
            tabs.Add(Tab(212, TabHeight, group, out var toggle, Icon(Icons.Biome(biome.Name), 100)));
            // Ties the page's visibility to its tab, so the shared toggle group decides which page
            // shows.
            toggle.OnValueChanged += page.SetActive;
            pages.Add(page);
            biomes.Add(new FossilCorrection.MapData { contents = cards, toggle = toggle });
        }
        // Has to follow the loop: the pages start inactive, and switching the toggle on shows the
        // first one through the handler added above. It also requires at least one biome.
        biomes[0].toggle.IsOn = true;

        book = Page("Collection", Row(20, [.. tabs]).Clicking().At(Anchor.Top), Pile([.. pages]).At(Anchor.Bottom));
        new SceneObject("Collection book").Add(
            new FossilCorrection { itemPrefab = Template.Of(FossilCard), detailContents = Detail(), mapData = biomes });
    }

    private static SceneObject Page(string title, params SceneObject[] content) =>
        Dialog(title, Palette.Teal, Box(PageSize.X, PageSize.Y, content)).Closable(out _);

    private static SceneObject Blanks() => Grid(Columns, CardSize, CardGap,
    [
        .. Enumerable.Range(0, CardsPerPage).Select(_ =>
            Well(CardSize.X, CardSize.Y, Icon(Icons.Bone, 130).Tinted(Palette.Wood.WithAlpha(0.22f)))),
    ]);

    private static CollectionItem FossilCard()
    {
        // The niche begins 8 below the card's top and is 334 - 78 - 8 = 248 high, which leaves
        // exactly the 78 of the footer for biome, name and rate. The niche's sand follows the fill
        // of the silhouette, so setting that one image moves both.
        var face = Card(CardSize.X, CardSize.Y,
            FossilNiche.Build(CardSize.X - 16, CardSize.Y - FooterHeight - 8, out var picture, out var silhouette)
                .At(Anchor.Top, 0, -8),
            Plate(Plates.Frame).Out(out Image frame),
            Icon(null, out var grade, 76).At(Anchor.TopLeft, 2, -2),
            Icon(Icons.Lock, 60).At(Anchor.TopRight, -14, -14).Out(out var padlock),
            Icon(null, out var biome, 50).At(Anchor.BottomLeft, 16, 21),
            Text("", out var name, 32).Aligned(TextAlignment.Left).Sized(232, 46).At(Anchor.BottomLeft, 72, 23),
            Text("", out var rate, 30).Aligned(TextAlignment.Right).Sized(116, 42).At(Anchor.BottomRight, -20, 24));

        // The tutorial's hand goes below and to the left of the button's last child.
        var aim = Box(0, 0).At(Anchor.Center, 200, -10);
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
        // At 570 in a box of 590, the niche keeps 10 units free above and below, inside the frame.
        var niche = FossilNiche.Build(PageSize.X - 16, 570, out var picture, out var missing,
            Rays(570, Color.White.WithAlpha(0.3f)));
        // The rows add up to 590 + 160 + 460 with two gaps of 24, or 1258, just within the page's
        // 1270. A taller row would overflow it.
        var dialog = Page("Fossil", Column(24,
            Box(PageSize.X, 590, niche, Plate(Plates.Frame).Out(out Image frame)),
            Text("", out var name, 84).Sized(PageSize.X, 160),
            Grid(2, FactSize, CardGap,
                Fact("Site", Icon(null, out var biome, 150)),
                Fact("Grade", Icon(null, out var grade, 150)),
                Fact("Size", MuseumDialogs.SizeTag("", out var size, 130)),
                Fact("Found", Text("", out var rate, 56).Sized(200, 76)))));
        return new FossilCorrection.DetailData
        {
            canvas = dialog,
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

    /// <summary>
    /// The heading hangs on the left edge, while the value sits 100 right of the middle to leave
    /// room for it.
    /// </summary>
    private static SceneObject Fact(string heading, SceneObject value) =>
        Well(FactSize.X, FactSize.Y, Text(heading, 48).At(Anchor.Left, 32), value.At(Anchor.Center, 100));
}
