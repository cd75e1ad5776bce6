/*
 * Checks small visual components in a running scene: spinners, a hue tint, a delayed animation
 * trigger, a stock display and a camera that draws into a texture. Each test adds components to a
 * shared root object, lets the game step or run, and reads the resulting rotation, material or
 * animation state. Most effects appear only after a step, because the components act when the game
 * updates them.
 */
namespace Dunecomber.Tests;

public sealed class PresentationTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });
    /// <summary>
    /// Field initializers run in the order written, so the driver's scene exists before this object
    /// is created.
    /// </summary>
    private readonly SceneObject _root = new("Root");

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ObjectsSpinByTimeButInterfaceElementsByFrames()
    {
        _root.Add(new Rotate { speed = 90 });
        var spinner = new SceneObject("Spinner").Add(new RotateUI { _speed = 2 }).Owner;
        for (int frame = 0; frame < 10; frame++)
            _game.Step(0.05f);

        // Ten frames of 0.05 s make half a second, so 90 degrees per second gives 45. The
        // interface spinner turns 2 degrees per frame whatever the frame lasts, which gives 20.
        Near.Equal(new Vector3(0, 45, 0), _root.Rotation.ToEuler());
        Near.Equal(new Vector3(0, 0, 20), spinner.Rotation.ToEuler());
    }

    [Fact]
    public void TheTintGivesItsGraphicAMaterialOnceAndWrapsTheHue()
    {
        var image = _root.Add(new Image());
        var tint = _root.Add(new UIHSV { hue = 350, alpha = 0.5f });
        _game.Step();
        var material = image.Material!;

        tint.ChangeHue(30);
        _game.Step();
        Assert.Same(material, image.Material);
        // 350 + 30 is 380, which wraps to 20.
        Assert.Equal((20, Color.White.WithAlpha(0.5f)), (material.Floats["_Hue"], material.Colors["_Color"]));
    }

    /// <summary>
    /// Each showing lasts one second, of which the delay takes half. Without the once flag the
    /// trigger fires in every frame of the remaining half, which adds up to about 60 over two
    /// showings. With it, the repeat flag decides whether the second showing fires again.
    /// </summary>
    [Theory]
    [InlineData(true, false, 1, 1)]
    [InlineData(true, true, 2, 2)]
    [InlineData(false, false, 58, 62)]
    public void ADelayedTriggerShownTwiceFiresAsItsFlagsSay(bool once, bool repeat, int least, int most)
    {
        int fired = 0;
        var animator = _root.Add(new Animator(
            new Clip("Idle"), new Clip("Hit").OnTrigger("Hit", "Idle", "Hit").Call(() => fired++)));
        _root.Add(new ActiveTrigger
        {
            TriggerAnim = animator,
            TriggerName = "Hit",
            Delay = 0.5f,
            once = once,
            repeat = repeat,
        });

        _game.Run(1);
        _root.SetActive(false);
        _root.SetActive(true);
        _game.Run(1);
        Assert.InRange(fired, least, most);
    }

    [Fact]
    public void TheStockTestFillsEachElementInTurnThenEmptiesThemAll()
    {
        // The clip names serve as the expected text: a dash is an empty element and a hash a
        // filled one.
        Animator Element() => _root.Add(new Animator(new Clip("-").OnTrigger("Reset"), new Clip("#").OnTrigger("Get")));
        var stock = _root.Add(new StockTest { Elements = [Element(), Element()] });

        // With two elements the third call finds both filled and empties them, and the fourth
        // starts over.
        foreach (string expected in new[] { "#-", "##", "--", "#-" })
        {
            stock.AnimatorTrigger();
            _game.Step();
            Assert.Equal(expected, string.Concat(stock.Elements.Select(element => element.CurrentState)));
        }
    }

    [Fact]
    public void AOneShotTextureIsDrawnOnceShownWithoutTouchingSharedMaterialsAndReleased()
    {
        var camera = new SceneObject("Camera").Add(new Camera { DrawsScreen = false });
        var screen = _root.Add(new MeshRenderer(Shape.ToMesh(() => Shapes.Plate(1, 1))));
        var raw = new SceneObject("Raw").Add(new RawImage());
        var binder =
            _root.Add(new DynamicRenderTexture { _targetCamera = camera, _targetRaws = [raw], isOneShot = true });
        binder.AutoInit();
        List<RenderTexture?> drawn = [];
        // Notes the target of every active camera at each drawn frame. A single entry after
        // several frames shows that the camera was switched off after its one shot.
        _game.Draw = () => drawn.AddRange(Camera.All.Select(active => active.TargetTexture));

        _game.Run(0.1f);
        var texture = binder.InstanceRenderTexture!;
        Assert.Same(texture, Assert.Single(drawn));
        Assert.Same(texture, raw.Texture);
        Assert.Same(texture, screen.Material.Textures[Material.BaseMap]);
        // The texture must go into the renderer's own material, since one put into the shared
        // material would show on other objects.
        Assert.Empty(Material.Lit.Textures);

        binder.Destroy();
        // The release is checked one step after the component is destroyed.
        _game.Step();
        Assert.True(texture.IsReleased);
    }
}
