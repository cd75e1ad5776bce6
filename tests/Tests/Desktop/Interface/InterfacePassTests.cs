using static Dunecomber.Tests.Boxes;

namespace Dunecomber.Tests;

/// <summary>Pictures at half the screen's size, on black.</summary>
public sealed class InterfacePassTests : IDisposable
{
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
        Assert.Equal(3, _photographer.Renderer.InterfaceWork.Calls);
    }

    [SkippableTheory]
    [InlineData(false, 10, 25)]
    [InlineData(true, 70, 100)]
    public void ALongTextShrinksOrWrapsIntoItsRectangle(bool wraps, int leastHeight, int mostHeight)
    {
        Box(Overlay(), 400, 200).Add(new Label { Text = "Unlock this room for coins?", FontSize = 90, Wraps = wraps });

        var picture = Take();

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

        Assert.Equal(Color.Red, picture[5, 5]);
        Assert.Equal(drawsOverScene, picture[270, 480] == Color.Red);
    }

    private Picture Take()
    {
        _game.Step();
        return _photographer.Take();
    }
}
