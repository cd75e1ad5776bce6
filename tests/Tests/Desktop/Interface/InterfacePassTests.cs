/*
 * Photographs overlays and world panels and checks single pixels, along with the renderer's counts
 * of draw calls and hidden rows. A test adds objects to the empty scene of _game, and Take steps
 * the game before _photographer draws, so that changes take hold. Boxes are sized in the screen's
 * units, while pixels count from the foot of a picture half as large: a box 400 wide at the
 * centre, pixel (270, 480), covers columns 170 to 370.
 */
using static Dunecomber.Tests.Boxes;

namespace Dunecomber.Tests;

/// <summary>Pictures at half the screen's size, on black.</summary>
public sealed class InterfacePassTests : IDisposable
{
    private static readonly Color Blue = new(0, 0, 1);

    private readonly Photographer _photographer = OpenGl.Photographer(540, 960);
    private readonly Driver _game = Driver.InScene(() => { });

    public void Dispose()
    {
        _photographer.Dispose();
        _game.Dispose();
    }

    [SkippableTheory]
    [InlineData(FillMethod.Right, 0.5f, "#.#.")]
    [InlineData(FillMethod.Up, 0.5f, "..##")]
    [InlineData(FillMethod.Clockwise, 0.75f, ".###")]
    [InlineData(FillMethod.Clockwise, 0.25f, ".#..")]
    public void AFillLeavesItsQuarters(FillMethod method, float amount, string quartersInReadingOrder)
    {
        Box(Overlay(), 400, 400).Add(new Image { FillMethod = method, FillAmount = amount });

        var picture = Take();

        // The box covers rows 380 to 580, and these are the middles of its quarters, upper ones
        // first. A quarter filled clockwise is the upper right one, so the sweep starts at the
        // top.
        Color[] quarters = [picture[220, 530], picture[320, 530], picture[220, 430], picture[320, 430]];
        Assert.Equal(quartersInReadingOrder, string.Concat(quarters.Select(color => color == Color.White ? '#' : '.')));
    }

    [SkippableFact]
    public void LikeCellsShareTheirDrawCallsYetKeepTheirOrderAndTheirMask()
    {
        var red = new Sprite(new Texture(1, 1, () => [Color.Red.Pack()]), Vector2.One);
        var list = List(Overlay());
        foreach (var row in list.Content.Owner.Children)
        {
            row.Add(new Image());
            Box(Box(row, 200, 100).Add(new Image { Sprite = red }).Owner, 50, 50)
                .Add(new Image { Color = Color.Black });
        }
        list.VerticalPosition = 0;

        var picture = Take();

        Assert.Equal([Color.White, Color.Red, Color.Black],
            new[] { picture[180, 580], picture[230, 580], picture[270, 580] });
        Assert.Equal(Color.Black, picture[180, 635]);
        // White, red and black, however many rows there are. White and black are both plain, but
        // one call for the two would put the black under the red or the white over it, so three is
        // the fewest.
        Assert.Equal(3, _photographer.Renderer.InterfaceWork.Calls);
    }

    [SkippableFact]
    public void CellsThatPassFromOneCallToAnotherAllocateNothing()
    {
        const int Cells = 64;
        var red = new Sprite(new Texture(1, 1, () => [Color.Red.Pack()]), Vector2.One);
        var overlay = Overlay();
        // Cells are 6 wide and 10 apart, so none overlap and their order is free; two calls, plain
        // and red, are enough.
        var cells = Enumerable.Range(0, Cells)
            .Select(i => Box(overlay, 6, 6, i % 8 * 10 - 40, i / 8 * 10 - 40).Add(new Image())).ToArray();
        void Frame(int plain)
        {
            for (int i = 0; i < Cells; i++)
                cells[i].Sprite = i < plain ? null : red;
            _game.Step();
            _photographer.Draw();
        }
        // Alternates between 0 and 32 plain cells, so that both calls have been used before
        // anything is measured.
        for (int frame = 0; frame < 20; frame++)
            Frame(frame % 2 * Cells / 2);

        // The red grow into a call that held only half of them.
        int plain = Cells / 2;
        // Takes plain from 31 down to 1 and not to 0, which would leave one call where the next
        // line expects two.
        Allocations.None(() => Frame(--plain), times: Cells / 2 - 1);
        Assert.Equal(2, _photographer.Renderer.InterfaceWork.Calls);
    }

    [SkippableTheory]
    [InlineData(false, 10, 25)]
    [InlineData(true, 70, 100)]
    public void ALongTextShrinksOrWrapsIntoItsRectangle(bool wraps, int leastHeight, int mostHeight)
    {
        Box(Overlay(), 400, 200).Add(new Label { Text = "Unlock this room for coins?", FontSize = 90, Wraps = wraps });

        var picture = Take();

        // Indexes of the pixels with anything in their lowest byte. Dividing an index by the width
        // gives the row, and the remainder gives the column.
        var ink = picture.Pixels.Index().Where(pixel => (pixel.Item & 255) > 0).Select(pixel => pixel.Index).ToList();
        Assert.All(ink, index => Assert.InRange(index % picture.Width, 170, 370));
        Assert.InRange((ink.Max() - ink.Min()) / picture.Width, leastHeight, mostHeight);
    }

    [SkippableFact]
    public void AHiddenDialogsPictureIsPaintedBeforeItOpens()
    {
        using var painted = new ManualResetEventSlim();
        var texture = new Texture(1, 1, () =>
        {
            painted.Set();
            return [0];
        });
        Overlay().Add(new Image { Sprite = new Sprite(texture, Vector2.One) }).Owner.SetActive(false);

        Take();
        Take();
        Take();

        // The wait lets the painting happen on another thread. The image was hidden before the
        // first frame, so it must be painted without being shown.
        Assert.True(painted.Wait(TimeSpan.FromSeconds(30)));
    }

    [SkippableTheory]
    [InlineData(false)]
    [InlineData(true)]
    public void APanelBehindAWallShowsItsCamerasPictureOnlyIfItDrawsOverTheScene(bool drawsOverScene)
    {
        var view = new RenderTexture(8, 8, 16);
        new SceneObject("Red view")
            .Add(new Camera { DrawsScreen = false, TargetTexture = view, Background = Color.Red, Layers = default });
        new SceneObject("Camera") { Position = new Vector3(0, 0, -10) }.Add(new Camera());
        new SceneObject("Wall").Add(new MeshRenderer(Shape.ToMesh(() => Shapes.Box(2, 2, 2))));
        var panel = new SceneObject("Panel") { Position = new Vector3(0, 0, 5) };
        panel.Add(new Canvas { IsInWorld = true, DrawsOverScene = drawsOverScene });
        Box(panel, 100, 100).Add(new RawImage { Texture = view });

        var picture = Take();

        // The corner lies beside the wall and shows the panel in both cases; at the centre the
        // wall stands in front of it.
        Assert.Equal(Color.Red, picture[5, 5]);
        Assert.Equal(drawsOverScene, picture[270, 480] == Color.Red);
    }

    [SkippableTheory]
    [InlineData("plain", 1f, Screen.Width, 146)]
    [InlineData("plain", 0.95f, Screen.Width, 0)]
    [InlineData("plain", 1f, Screen.Width - 2, 0)]
    [InlineData("framed", 1f, Screen.Width + 100, 142)]
    [InlineData("framed", 1f, Screen.Width, 0)]
    [InlineData("holed", 1f, Screen.Width + 100, 0)]
    public void TheSceneIsLeftUndrawnOnlyWhereAnOpaqueBandAcrossTheFootHidesIt(
        string look, float alpha, float width, int hiddenRows)
    {
        // From 8 below the foot to 292 above it, in the screen's pixels; a frame's middle, to 284.
        new SceneObject("Camera").Add(new Camera { Background = Color.Red });
        // Half of 292 is the 146 rows of a plain band, and half of 284 the 142 of a framed one,
        // whose border of 8 does not count. The extra 100 of width pushes the side borders off the
        // screen; at exactly the screen's width they show, and nothing counts as hidden.
        Box(Overlay(), width, 300, 0, -Screen.Height / 2 + 142).Add(new Image
        {
            Sprite = look == "plain" ? null : Framed(holed: look == "holed"), Color = Blue.WithAlpha(alpha),
        });

        var picture = Take();

        Assert.Equal(hiddenRows, _photographer.Renderer.HiddenRows);
        Assert.Equal(Color.Red, picture[270, 160]);
        // A band that does not hide the scene shows it through, mixed.
        var (foot, expected) = (picture[270, 40], Color.Lerp(Color.Red, Blue, alpha));
        Assert.Equal(expected.R, foot.R, tolerance: 0.02f);
        Assert.Equal(expected.B, foot.B, tolerance: 0.02f);
    }

    [SkippableFact]
    public void ABandThatStopsHidingTheSceneShowsItAtOnce()
    {
        new SceneObject("Camera").Add(new Camera { Background = Color.Red });
        var band = Box(Overlay(), Screen.Width, 300, 0, -Screen.Height / 2 + 150).Add(new Image { Color = Blue });
        Take();
        Assert.Equal(150, _photographer.Renderer.HiddenRows);

        // If the rows hidden in the last frame were still left out, the next picture would lack
        // its red at the foot.
        band.Color = Blue.WithAlpha(0.5f);
        var picture = Take();

        Assert.Equal(0, _photographer.Renderer.HiddenRows);
        Assert.Equal(0.5f, picture[270, 40].R, tolerance: 0.02f);
    }

    /// <summary>White within a clear rim of four texels, and a border of eight; holed, with a clear texel amid it.</summary>
    private static Sprite Framed(bool holed)
    {
        const int Side = 32;
        var texture = new Texture(Side, Side, () => Enumerable.Range(0, Side * Side).Select(i =>
        {
            var (y, x) = Math.DivRem(i, Side);
            // The distance to the nearest edge decides: halfway up, x = 28 gives 31 - 28 = 3,
            // which is clear, and x = 4 gives 4, which is white.
            bool clear = Math.Min(Math.Min(x, y), Side - 1 - Math.Max(x, y)) < 4 || (holed && (x, y) == (16, 16));
            return clear ? 0u : Color.White.Pack();
        }).ToArray());
        return new Sprite(texture, new Vector2(Side), new Vector4(8));
    }

    private Picture Take()
    {
        _game.Step();
        return _photographer.Take();
    }
}
