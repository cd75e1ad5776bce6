/*
 * Checks which object a touch reaches and what it hears of it. Tests put controls on overlays or
 * on a panel in the world, then press, drag and tap through the driver. Listen attaches a Listener
 * beside a button, and both write to the shared list of heard events, so Heard gives their exact
 * order as one string. Positions are in screen pixels, with the boxes centred on the middle unless
 * offset.
 */
using static Dunecomber.Tests.Boxes;

namespace Dunecomber.Tests;

public sealed class PointerRoutingTests : IDisposable
{
    private static readonly Vector2 Middle = Screen.Size / 2;

    private readonly Driver _game = Driver.InScene(() => { });
    private readonly List<string> _heard = [];

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// The button reaches 100 to either side of the middle. A slip of 10 is too short to begin a
    /// drag; 80 begins one but is released over the button, so it still clicks; 300 is released
    /// outside and does not.
    /// </summary>
    [Theory]
    [InlineData(10, "down, up eligible, click")]
    [InlineData(80, "down, begin, up eligible dragging, click, end")]
    [InlineData(300, "down, begin, up dragging, end")]
    public void AButtonIsClickedOnlyByAReleaseOverIt(float slip, string expected)
    {
        Listen(Box(Overlay(), 200, 200).Add(new Button()));

        _game.Drag(Middle, Middle + new Vector2(slip, 0));

        Assert.Equal(expected, Heard());
    }

    [Fact]
    public void TheTopmostThingThatShowsTakesThePointer()
    {
        var veil = Box(Overlay(order: 1), 500, 500, name: "Veil").Add(new Image());
        var button = Listen(Box(Overlay(), 200, 200).Add(new Button()));
        var group = veil.Owner.Add(new AlphaGroup());
        _game.Step();
        // The driver refuses to tap a covered button and names what covers it.
        Assert.Contains("Veil", Assert.Throws<InvalidOperationException>(() => _game.Tap(button)).Message);

        // An image that is wholly transparent through its group no longer takes the pointer,
        // though it is still active and on top.
        group.Alpha = 0;
        Assert.Equal([button], _game.ReachableSelectables());

        button.Interactable = false;
        // Neither a button that is not interactable nor a disabled router may pass on even the
        // "down".
        _game.Tap(Middle);
        (button.Interactable, PointerRouter.Main.Enabled) = (true, false);
        _game.Tap(Middle);
        Assert.Empty(_heard);
    }

    [Fact]
    public void SomethingModalEndsADragWhileTheTouchIsListedAndCoversTheWholeScreen()
    {
        Overlay().Add(new PointerSurface
        {
            OnDown = () => _heard.Add("down"),
            OnDrag = () => _heard.Add("drag"),
            OnUp = () => _heard.Add("up of " + Pointer.Main.Touches.Count.ToText()),
        });
        _game.Press(Vector2.One);
        _game.MoveTo(new Vector2(2));
        _game.Step();
        Assert.False(PointerRouter.Main.IsCovered);

        // The modal box covers only 490 to 590 by 910 to 1010, far from the finger, yet the drag
        // must end and the later moves and tap go unheard.
        Box(Overlay(order: 1), 100, 100).Add(new Modal());
        _game.MoveTo(new Vector2(50));
        _game.Release(new Vector2(50));
        _game.Tap(Vector2.One);

        // The count of 1 shows that the touch is still listed while OnUp runs.
        Assert.Equal("down, drag, up of 1", Heard());
        Assert.True(PointerRouter.Main.IsCovered);
    }

    [Fact]
    public void ADragOnARowScrollsInsteadOfClickingAndGlidesToTheEnd()
    {
        var list = List(Overlay());
        list.VerticalPosition = 0;
        // At position 0 the window shows rows 0 to 2, so row 1 lies under the middle of the
        // screen.
        Listen(list.Content.Owner.Children[1].Get<Button>()!);

        _game.Drag(Middle, Middle - new Vector2(0, 700), seconds: 0.2f);
        Assert.Equal("down, up", Heard());
        // Ten rows of 200 in a window of 600 leave 1400 to scroll, of which 700 is half.
        Assert.Equal(0.5f, list.VerticalPosition, tolerance: 0.01f);

        _game.Run(2);
        // The window's top is at 960 + 300 = 1260, so the last row, 200 high, rests with its
        // centre at 1160.
        Near.Equal(new Vector3(540, 1160, 0), list.Content.Owner.Children[^1].Position);
    }

    [Fact]
    public void AMaskHidesRowsFromThePointerButNotACanvasOfTheirOwn()
    {
        var list = List(Overlay());
        list.VerticalPosition = 1;
        var rows = list.Content.Owner.Children;
        Assert.Equal(rows.TakeLast(3), _game.ReachableSelectables().Select(row => row.Owner));

        // Row 6 is the first one below the window, still on the screen but cut off by the mask
        // until it has a canvas of its own.
        rows[6].Add(new Canvas { Order = 1 });
        Assert.True(_game.CanTap(rows[6]));
    }

    [Fact]
    public void APanelInTheWorldIsTappedThroughTheCameraUnlessAnOverlayIsInTheWay()
    {
        new SceneObject("Camera") { Position = new Vector3(0, 20, -14), Rotation = Rotations.Euler(55, 0, 0) }
            .Add(new Camera());
        var cover = Overlay().Add(new Image());
        var panel = new SceneObject("Panel") { Position = new Vector3(2, 0, 3), LocalScale = new Vector3(0.01f) };
        panel.Add(new Canvas { IsInWorld = true, FacesCamera = true });
        var button = Listen(Box(panel, 100, 100, y: 200).Add(new Button()));
        _game.Step();
        Assert.False(_game.CanTap(button));

        cover.TakesPointer = false;
        // The point 80 pixels above the button's centre must miss it, which shows that the tap
        // follows its projected size.
        _game.Tap(Canvas.ScreenPointOf(button.Owner) + new Vector2(0, 80));
        Assert.Empty(_heard);
        _game.Tap(button);
        Assert.Contains("click", _heard);
    }

    [Fact]
    public void AGroupKeepsExactlyOneToggleOn()
    {
        var (overlay, group) = (Overlay(), new ToggleGroup());
        var left = Box(overlay, 100, 100, x: -100).Add(new Toggle { IsOn = true, Group = group });
        var right = Box(overlay, 100, 100, x: 100).Add(new Toggle { Group = group });
        left.OnValueChanged += on => _heard.Add($"left {on}");
        right.OnValueChanged += on => _heard.Add($"right {on}");

        _game.Tap(right);
        // The second tap on the toggle that is on must neither turn it off nor raise an event.
        _game.Tap(right);

        Assert.Equal("left False, right True", Heard());
    }

    private string Heard() => string.Join(", ", _heard);

    private Button Listen(Button button)
    {
        button.Owner.Add(new Listener(_heard));
        button.OnClick += () => _heard.Add("click");
        return button;
    }

    private sealed class Listener(List<string> heard) : Component, IPointerListener
    {
        public void OnPointerDown(PointerEvent pointer) => heard.Add("down");

        public void OnBeginDrag(PointerEvent pointer) => heard.Add("begin");

        /// <summary>
        /// Records the pointer's state at the moment of release, which the order of events alone
        /// would not show.
        /// </summary>
        public void OnPointerUp(PointerEvent pointer) =>
            heard.Add("up" + (pointer.IsEligibleForClick ? " eligible" : "") + (pointer.IsDragging ? " dragging" : ""));

        public void OnEndDrag(PointerEvent pointer) => heard.Add("end");
    }
}
