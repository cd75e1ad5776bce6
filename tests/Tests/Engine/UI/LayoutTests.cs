/*
 * Checks where rectangles, overlays, stacks and grids end up on a screen of 1080 by 1920, whose
 * middle is (540, 960). The tests build small trees with the helpers of Boxes, step the driver
 * where a layout component has to run, and compare sizes and positions worked out by hand. The
 * last one measures instead that a settled interface allocates nothing per frame.
 */
using static Dunecomber.Tests.Boxes;

namespace Dunecomber.Tests;

public sealed class LayoutTests : IDisposable
{
    private readonly Driver _game = Driver.InScene(() => { });

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ARectangleBuiltAloneAndParentedLaterHangsFromItsAnchorsThroughPlainObjects()
    {
        var panel = new SceneObject("Panel").Add(UIRect.Filling());
        panel.SizeDelta = new Vector2(-80);
        var corner = new SceneObject("Corner", new SceneObject("Plain", panel.Owner)).Add(new UIRect
        {
            AnchorMin = Vector2.One,
            AnchorMax = Vector2.One,
            AnchoredPosition = new Vector2(-100, -50),
            SizeDelta = new Vector2(80),
        });

        panel.Owner.SetParent(Overlay(), keepWorldPlacement: false);
        // The panel's top right corner is at (540 + 500, 960 + 920) = (1040, 1880), and the offset
        // of (-100, -50) leads from there to (940, 1830).
        Assert.Equal(new Vector2(1000, 1840), panel.Size);
        Near.Equal(new Vector3(940, 1830, 0), corner.Owner.Position);

        corner.Owner.Position = new Vector3(1000, 1800, 0);
        Assert.Equal(new Vector2(-40, -80), corner.AnchoredPosition);
        // The panel now fills the lower half less 80, so its top is at 480 + 440 = 920, and the
        // kept offset of -80 gives 840.
        panel.AnchorMax = new Vector2(1, 0.5f);
        Near.Equal(new Vector3(1000, 840, 0), corner.Owner.Position);
    }

    [Fact]
    public void AnOverlayStaysOnTheScreenUnderAMovingObjectInsideAnotherAndAtTheRoot()
    {
        var overlay = Overlay();
        var truck = new SceneObject("Truck") { LocalScale = new Vector3(3) };
        foreach (var parent in new[] { truck, Overlay(), null })
        {
            overlay.SetParent(parent);
            // Moving the parent, which is also scaled by 3, must not carry the overlay along.
            truck.Position += Vector3.One;
            Near.Equal(new Vector3(540, 960, 0), overlay.Position);
            Near.Equal(Vector3.One, overlay.Scale);
            Assert.Equal(Screen.Size, overlay.Rect!.Size);
        }
    }

    [Theory]
    [InlineData(StackDirection.Down, 0, 35)]
    [InlineData(StackDirection.Up, 0, -35)]
    [InlineData(StackDirection.Right, -35, 0)]
    public void AStackClosesTheGapOfAHiddenChildAndFitsTheRest(StackDirection direction, float firstX, float firstY)
    {
        var stack =
            Box(Overlay(), 0, 0).Add(new StackLayout { Direction = direction, Spacing = 10, FitsContent = true });
        var (first, hidden, _) = (Box(stack.Owner, 100, 100), Box(stack.Owner, 30, 30), Box(stack.Owner, 60, 60));
        // Lays out all three first, at a length of 210, so that hiding one has to cause a new
        // layout.
        _game.Step();
        hidden.SetActive(false);
        _game.Step();

        // The rest measure 100 + 10 + 60 = 170, so the first one's centre is 85 - 50 = 35 from the
        // middle. The length equals 170 only if the other side stays 0.
        Near.Equal(new Vector3(firstX, firstY, 0), first.LocalPosition);
        Assert.Equal(170, stack.Rect.Size.Length());
    }

    [Fact]
    public void AGrowingGridPushesTheStackAroundItInTheSameFrame()
    {
        var stack = Box(Overlay(), 0, 0).Add(new StackLayout { FitsContent = true, Padding = new Vector4(5) });
        var grid = Box(stack.Owner, 210, 0).Add(
            new GridLayout { Columns = 2, CellSize = new Vector2(100), Spacing = new Vector2(10), FitsContent = true });
        Box(grid.Owner, 100, 100);
        Box(grid.Owner, 100, 100);
        _game.Step();
        var third = Box(grid.Owner, 100, 100);
        // A single step must settle the grid before the stack: two rows make 100 + 10 + 100 = 210,
        // and the padding of 5 on both sides makes 220.
        _game.Step();

        Assert.Equal(220, stack.Rect.Size.Y);
        Near.Equal(new Vector3(540 - 55, 960 - 55, 0), third.Position);
    }

    [Fact]
    public void AnIdleInterfaceAllocatesNothingEvenUnderAHeldFinger()
    {
        List(Overlay());
        Overlay(order: -1);
        _game.Press(Screen.Size / 2);
        _game.Run(0.1f);

        Allocations.None(() => _game.World.Step(Driver.FrameTime));
    }
}
