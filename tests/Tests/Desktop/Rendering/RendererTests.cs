/*
 * Photographs small scenes, compares pixels with colours worked out beforehand, and reads the
 * renderer's counts of work and assets. The scene starts with one camera 30 above the ground,
 * looking straight down on blue. Tests add things with Put, then use At or Shows to find the pixel
 * where Camera.Main sees a world point. Flat materials are unlit, so their colours can be compared
 * with constants, while grey lit ones serve for shadows. Tests that forbid allocations draw twenty
 * frames before they measure.
 */
using Dunecomber.Desktop;

namespace Dunecomber.Tests;

public sealed class RendererTests : IDisposable
{
    private static readonly Color Blue = new(0, 0, 1);
    private static readonly Color Green = new(0, 1, 0);
    private static readonly Mesh Tile = Shape.ToMesh(() => Shapes.Plate(2, 2).Painted(Color.White));
    private static readonly Mesh Box = Shape.ToMesh(() => Shapes.Box(2, 2, 2).Painted(Color.White));

    private readonly Driver _game = Driver.InScene(() => LookDown(new Camera { Background = Blue }));

    public void Dispose() => _game.Dispose();

    [SkippableFact]
    public void ThingsShowWhereTheCameraSaysTheyAreMirroredOrBlendedUnlessOffItsLayers()
    {
        using var photographer = OpenGl.Photographer();
        var red = Flat(Color.Red);
        Put(Tile, new(-3, 0, 6), red);
        // A negative scale turns the triangles' winding round, so culling of back faces would drop
        // this tile unless the renderer allowed for it.
        Put(Tile, new(3, 0, 6), red).Owner.LocalScale = new Vector3(-1, 1, 1);
        Put(Tile, new(0, 0, 6), red).Owner.Layer = Layers.UIObjects;
        Camera.Main.Layers = Layers.Default;
        var sliding = Shape.ToMesh(() => Shapes.Plate(2, 2), () => Shapes.Plate(2, 2).At(0, 0, -8));
        // Halfway between the shape at z = 0 and the one at z = -8 is z = -4, so red must show
        // there and blue at both ends.
        Put(sliding, Vector3.Zero, red).BlendWeight = 50;

        var picture = photographer.Take();

        Assert.All([new Vector3(-3, 0, 6), new(3, 0, 6), new(0, 0, -4)], point => Shows(Color.Red, picture, point));
        Assert.All([new Vector3(0, 0, 6), new(0, 0, 0), new(0, 0, -8)], point => Shows(Blue, picture, point));
    }

    [SkippableFact]
    public void SeeThroughThingsAreMixedFromFarToNearOverWhatIsSolid()
    {
        using var photographer = OpenGl.Photographer();
        // Added nearest first, against the order of drawing. Black plus green is (0, 1, 0), and
        // half red over that is (0.5, 0.5, 0); mixed in the order added, they would give (0.5, 1,
        // 0). The white tile lies below the black one and must stay hidden.
        Put(Tile, new(0, 2, 0), Flat(Color.Red.WithAlpha(0.5f), BlendMode.Alpha));
        Put(Tile, new(0, 1, 0), Flat(Green, BlendMode.Additive));
        Put(Tile, new(0, -1, 0), Flat(Color.White, BlendMode.Alpha));
        Put(Tile, Vector3.Zero, Flat(Color.Black));

        Shows(new Color(0.5f, 0.5f, 0), photographer.Take(), Vector3.Zero);
    }

    [SkippableFact]
    public void AShadowIsTintedLeavesTheSunlitSideCleanAndKeepsStillAsTheCameraMoves()
    {
        using var photographer = OpenGl.Photographer();
        var grey = new Material(Material.LitShader) { Colors = { [Material.BaseColor] = new(0.7f, 0.7f, 0.7f) } };
        Put(Box, new(0, -1, 0), grey).Owner.LocalScale = new Vector3(30, 1, 30);
        Put(Box, new(-2, 3, 0), grey);
        var sun = Lighting.Current.SunDirection;

        var picture = photographer.Take();
        // Follows the sun's line from the box's centre down to the top of the ground at y = 0,
        // since 3 - sun.Y * (3 / sun.Y) = 0.
        var shade = At(picture, new Vector3(-2, 3, 0) - sun * (3 / sun.Y));
        Assert.InRange(shade.R, 0.35f, 0.55f);
        Assert.True(shade.B > shade.R + 0.03f);
        // The first hundred rows see only sunlit ground, so a second colour there would mean that
        // the ground shades itself.
        Assert.Single(picture.Pixels[..(picture.Width * 100)].Distinct());

        // Seen from straight above, a move by a whole number of pixels only shifts the picture of the ground.
        const int Shift = 7;
        // On the ground, 30 below the camera, the view is 2 * HalfExtent.X * 30 wide; divided by
        // the picture's width, that is the size of one pixel.
        Camera.Main.Owner.Position += Vector3.UnitX * (Shift * 2 * Camera.Main.HalfExtent.X * 30 / picture.Width);
        var moved = photographer.Take();
        for (int y = 0; y < picture.Height; y++)
        {
            // Only the right half is compared: the box stands in the left, and its top, being
            // nearer the camera, shifts by more than the ground.
            for (int x = picture.Width / 2; x < picture.Width; x++)
                Assert.Equal(picture[x, y].R, moved[x - Shift, y].R, tolerance: 0.015f);
        }
    }

    [SkippableFact]
    public void AShadowCatchesUpWithItsCasterAFrameLaterAndACutOfTheCameraShowsNoneFromBefore()
    {
        using var photographer = OpenGl.Photographer();
        var grey = new Material(Material.LitShader) { Colors = { [Material.BaseColor] = new(0.7f, 0.7f, 0.7f) } };
        Put(Box, new(0, -1, 0), grey).Owner.LocalScale = new Vector3(300, 1, 30);
        var caster = Put(Box, new(-2, 3, 0), grey).Owner;
        Put(Box, new(98, 3, 0), grey);
        var sun = Lighting.Current.SunDirection;
        Vector3 ShadowOf(Vector3 centre) => centre - sun * (centre.Y / sun.Y);
        // Takes a new picture at each call, and so draws a further frame.
        float BrightnessAt(Vector3 point) => At(photographer.Take(), point).R;
        float lit = photographer.Take()[0, 0].R;

        var before = caster.Position;
        caster.Position += new Vector3(-5, 0, 0);
        // This frame may still show the old shadow; the next must not.
        photographer.Draw();
        Assert.InRange(BrightnessAt(ShadowOf(caster.Position)), 0, lit - 0.1f);
        Assert.Equal(lit, BrightnessAt(ShadowOf(before)), tolerance: 0.02f);

        // A jump this far gets no frame of grace: the first picture after it must already hold the
        // shadow of the box at x = 98.
        Camera.Main.Owner.Position += new Vector3(100, 0, 0);
        Assert.InRange(BrightnessAt(ShadowOf(new Vector3(98, 3, 0))), 0, lit - 0.1f);
    }

    [SkippableFact]
    public void AShadowMapDrawnAgainOnlyWhereThingsChangedMatchesOneDrawnWhole()
    {
        var grey = new Material(Material.LitShader) { Colors = { [Material.BaseColor] = new(0.7f, 0.7f, 0.7f) } };
        Put(Box, new(0, -1, 0), grey).Owner.LocalScale = new Vector3(30, 1, 30);
        var moving = Put(Box, new(-4, 3, 0), grey).Owner;
        var going = Put(Box, new(4, 3, 4), grey);
        var bending = Put(Shape.ToMesh(() => Shapes.Box(1, 3, 1), () => Shapes.Box(3, 1, 1)), new(3, 2, -3), grey);
        // Partly in the moving one's shadow, before and after.
        Put(Box, new(-3, 1.5f, 1), grey);

        Picture kept;
        using (var photographer = OpenGl.Photographer())
        {
            // Once for each page of the map, which are then drawn whole.
            photographer.Draw();
            photographer.Draw();
            // Four ways for a shadow to change: its caster moves, stops casting, bends or is
            // added. Two frames follow, so that both pages of the map take the changes in before
            // the comparison.
            moving.Position += new Vector3(2, 0, 1);
            going.CastsShadow = false;
            bending.BlendWeight = 60;
            Put(Box, new(1, 4, -5), grey);
            photographer.Draw();
            kept = photographer.Take();
        }

        using var fresh = OpenGl.Photographer();
        Assert.Equal(fresh.Take().Pixels, kept.Pixels);
    }

    [SkippableFact]
    public void ALargeMeshIsDrawnOnlyWhereItIsSeenAndFollowsChangesToItsVertices()
    {
        using var photographer = OpenGl.Photographer();
        var rows = Shape.Merge(
            Enumerable.Range(0, 20_000).Select(i => Shapes.Plate(2, 0.1f).At(0, 0, i * 0.1f))).ToMeshData();
        var mesh = new Mesh(rows);
        Put(mesh, Vector3.Zero, Flat(Color.Red));
        Shows(Color.Red, photographer.Take(), new(0, 0, 9));
        // There are 20,000 plates, so even at one triangle each, the mesh drawn whole would go far
        // beyond 2000.
        Assert.InRange(photographer.Renderer.Work.Triangles, 1, 2000);

        int first = rows.Positions.Length - 400;
        // Alters in place the data that the mesh was built on; MarkChanged then says which
        // vertices to take again. The strip's far end moves from near z = 2000 to just below z =
        // -5 and so covers z = -8, where there was nothing. Culling must follow too, as these
        // vertices were out of sight before.
        for (int i = first; i < rows.Positions.Length; i++)
            rows.Positions[i].Z -= 2005;
        mesh.MarkChanged(first, 400);

        Shows(Color.Red, photographer.Take(), new(0, 0, -8));
    }

    [SkippableFact]
    public void ThousandsOfCopiesAreOneCallAndAFrameAllocatesNothing()
    {
        using var photographer = OpenGl.Photographer();
        for (int i = 0; i < 6000; i++)
            Put(Tile, new(i % 10 - 5, 0, i / 10), Material.Lit).Owner.LocalScale = new Vector3(0.2f);
        for (int frame = 0; frame < 20; frame++)
            photographer.Draw();

        Allocations.None(photographer.Draw);
        Assert.Equal(1, photographer.Renderer.Work.Calls);
        // Fewer triangles than the 6000 tiles shows that those out of sight are left out.
        Assert.InRange(photographer.Renderer.Work.Triangles, 200, 300);
    }

    [SkippableFact]
    public void AFrameThatDrawsTheShadowMapAgainWhereACasterMovedAllocatesNothing()
    {
        using var photographer = OpenGl.Photographer();
        var grey = new Material(Material.LitShader) { Colors = { [Material.BaseColor] = new(0.7f, 0.7f, 0.7f) } };
        Put(Box, new(0, -1, 0), grey).Owner.LocalScale = new Vector3(30, 1, 30);
        Put(Box, new(3, 3, 3), grey);
        var caster = Put(Box, new(-4, 3, 0), grey).Owner;
        int frames = 0;
        void Frame()
        {
            // Swaps between x = -4 and x = -3, so that every frame has a shadow to draw again.
            caster.Position = new Vector3(-4 + frames++ % 2, 3, 0);
            photographer.Draw();
        }
        for (int frame = 0; frame < 20; frame++)
            Frame();

        Allocations.None(Frame, times: 10);
    }

    [SkippableFact]
    public void AFinePatternSeenFromAfarBlendsToItsAverageColour()
    {
        using var photographer = OpenGl.Photographer();
        const int Side = 64;
        var (orange, teal) = (new Color(1, 0.2f, 0).Pack(), new Color(0, 0.6f, 1).Pack());
        uint[] Checkers() => [.. Enumerable.Range(0, Side * Side).Select(
            i => (i % Side + i / Side) % 2 == 0 ? orange : teal)];
        var checkers = new Texture(Side, Side, Checkers) { Repeats = true };
        Vector3[] corners = [new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)];
        var sheet = new Mesh(
            new MeshData(corners, [0, 1, 2, 0, 2, 3]) { UVs = [new(0, 0), new(0, 7), new(7, 7), new(7, 0)] });
        Put(sheet, Vector3.Zero, Flat(Color.White)).OwnMaterial.Textures[Material.BaseMap] = checkers;

        var picture = photographer.Take();

        // The mean of orange and teal, channel by channel: (1 + 0) / 2, (0.2 + 0.6) / 2 and (0 +
        // 1) / 2.
        Assert.All([new Vector3(0, 0, 0), new(-3.1f, 0, 2.3f), new(2.7f, 0, -1.9f), new(4, 0, 4), new(-4.3f, 0, -3.6f)],
            point => Shows(new Color(0.5f, 0.4f, 0.5f), picture, point));
    }

    [SkippableFact]
    public void ARenderTextureHasAClearBackgroundAndOutlastsItsCamera()
    {
        using var photographer = OpenGl.Photographer();
        var texture = new RenderTexture(64, 64, 16);
        var studio = LookDown(new Camera { DrawsScreen = false, TargetTexture = texture, Background = Color.Clear });
        studio.Owner.Position += new Vector3(500, 0, 0);
        Put(Tile, new(500, 20, 2), Flat(Green));
        Vector3[] corners = [new(-5, 0, -5), new(-5, 0, 5), new(5, 0, 5), new(5, 0, -5)];
        var sheet = new Mesh(
            new MeshData(corners, [0, 1, 2, 0, 2, 3]) { UVs = [new(0, 0), new(0, 1), new(1, 1), new(1, 0)] });
        Put(sheet, Vector3.Zero, Flat(Color.White, BlendMode.Alpha)).OwnMaterial.Textures[Material.BaseMap] = texture;
        photographer.Draw();
        // Turned off after a drawn frame, so the texture has to keep the picture it got then.
        studio.Owner.SetActive(false);

        var picture = photographer.Take();

        // The tile stands at z = 2, so green on this side also shows that the picture is not
        // upside down. On the other side the texture's clear background lets the blue behind the
        // sheet through.
        Shows(Green, picture, new(0, 0, 2.7f));
        Shows(Blue, picture, new(0, 0, -2.7f));
    }

    [SkippableFact]
    public void FiftySceneSwitchesLeaveNoMoreOnTheGraphicsCardThanTen()
    {
        using var photographer = OpenGl.Photographer();
        Scene.Register("Fresh", () =>
        {
            LookDown(new Camera());
            Put(new Mesh(Tile.Data), Vector3.Zero, Material.Lit).OwnMaterial.Textures[Material.BaseMap] =
                new Texture(1, 1, () => [0]);
        });

        // Runs from left to right, so the second count comes after fifty switches in all. It may
        // not exceed the first, and may be at most 2 lower.
        Assert.InRange(HeldAfter(10) - HeldAfter(40), 0, 2);

        int HeldAfter(int switches)
        {
            for (; switches > 0; switches--)
            {
                _game.Open("Fresh");
                photographer.Draw();
            }
            // Collects the meshes and textures of closed scenes; the draw after it gives the
            // renderer a frame to let them go before they are counted.
            GC.Collect();
            photographer.Draw();
            return photographer.Renderer.AssetCount;
        }
    }

    [SkippableFact]
    public void AWideWindowGetsBlackBarsAndThePointerIsMeasuredInsideThem()
    {
        using var photographer = OpenGl.Photographer(490, 480);
        var picture = photographer.Take();

        // A height of 480 at 9 to 16 needs 270 columns, which leaves (490 - 270) / 2 = 110 on each
        // side, so the picture spans columns 110 to 379. For the pointer, 380 is then the right
        // edge, and 240 is half the height, 960 on the screen.
        Assert.Equal([Color.Black, Blue, Blue, Color.Black], new[] { 109, 110, 379, 380 }.Select(x => picture[x, 240]));
        Assert.Equal(new Vector2(Screen.Width, 960), Letterbox.Fit(490, 480).ToScreen(new Vector2(380, 240)));
    }

    private static Camera LookDown(Camera camera) =>
        new SceneObject("Camera") { LocalPosition = new(0, 30, 0), LocalRotation = Rotations.Euler(90, 0, 0) }
            .Add(camera);

    /// <summary>
    /// Unlit, so neither the sun nor a shadow alters the colour that a test expects.
    /// </summary>
    private static Material Flat(Color color, BlendMode blend = BlendMode.Opaque) =>
        new(Material.UnlitShader) { Blend = blend, Colors = { [Material.BaseColor] = color } };

    private static MeshRenderer Put(Mesh mesh, Vector3 position, Material material) =>
        new SceneObject("Thing") { LocalPosition = position }.Add(new MeshRenderer(mesh) { Material = material });

    private static Color At(Picture picture, Vector3 point)
    {
        // One factor serves both axes because picture and screen have the same proportions. The
        // point must be in view, or its pixel lies outside the picture.
        var pixel = Camera.Main.WorldToScreen(point) * picture.Width / Screen.Width;
        return picture[(int)pixel.X, (int)pixel.Y];
    }

    private static void Shows(Color expected, Picture picture, Vector3 point)
    {
        var seen = At(picture, point);
        Near.Equal(new Vector3(expected.R, expected.G, expected.B), new Vector3(seen.R, seen.G, seen.B), 0.01f);
    }
}
