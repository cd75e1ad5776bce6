/*
 * Plays with widgets as a finger would, in small scenes that Driver builds and steps. The widgets
 * are made inside the InScene callback, which must have run before a test goes on, since it fills
 * the variables declared null above it. Run and Step then let time pass, and the moments chosen
 * between them decide whether an animation is caught midway or finished.
 */
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Tests;

public sealed class WidgetTests
{
    [Fact]
    public void AButtonSquashesUnderTheFingerClicksOnlyWhenReleasedOnItAndTurnsGreyWhenOff()
    {
        Button button = null!;
        using var game = Driver.InScene(() =>
            Overlay(Order.Hud, Row(Icon(Icons.Coin), Button("Buy", Tone.Confirm, out button))));
        var plate = button.Owner.GetInChildren<Image>()!;
        var place = Canvas.ScreenPointOf(button.Owner);
        int clicks = 0;
        button.OnClick += () => clicks++;

        // The first release, on the button, counts one click; the second, away from it, must add
        // none, so the count is 1 after both.
        foreach (var releasedAt in new[] { place, Vector2.Zero })
        {
            game.Press(place);
            game.Run(0.2f);
            Assert.InRange(plate.Owner.Scale.Y, 0.8f, 0.95f);

            game.MoveTo(releasedAt);
            game.Release(releasedAt);
            game.Run(0.5f);
            Assert.Equal((1, Vector3.One, place), (clicks, plate.Owner.Scale, Canvas.ScreenPointOf(plate.Owner)));
        }

        button.Interactable = false;
        Assert.Same(Plates.Button(Palette.Grey), plate.Sprite);
    }

    [Fact]
    public void ADialogEndsADragTakesThePointerAndGivesItBackAtOnceWhileItFades()
    {
        PointerSurface surface = null!;
        Button under = null!, yes = null!;
        SceneObject dialog = null!;
        using var game = Driver.InScene(() =>
        {
            surface = Overlay(Order.TouchSurface).Add(new PointerSurface());
            Overlay(Order.Hud, IconButton(Icons.Home, Palette.Blue, out under).At(Anchor.TopLeft));
            dialog = Dialog("Sure?", Button("Yes", Tone.Confirm, out yes));
        });
        bool wasReleased = false;
        surface.OnUp += () => wasReleased = true;
        yes.OnClick += () => dialog.SetActive(false);
        // This finger goes down before the dialog shows and is lifted only after wasReleased is
        // checked, so it is the dialog that must have ended the drag.
        game.Press(new Vector2(100));
        game.Step();

        for (int showing = 0; showing < 2; showing++)
        {
            dialog.SetActive(true);
            // Short enough to catch the dialog still growing; the half second below lets it reach
            // full size.
            game.Run(0.04f);
            Assert.InRange(yes.Owner.Scale.X, 0.5f, 0.95f);
            game.Run(0.5f);
            Assert.True(wasReleased);
            game.Release(new Vector2(100));
            Assert.Equal([yes], game.ReachableSelectables());
            Assert.Equal(Vector3.One, yes.Owner.GetInChildren<Label>()!.Owner.Scale);

            game.Tap(yes);
            // Straight after the tap the button beneath is reachable again, though the dialog's
            // label stays in the scene until the fade ends.
            Assert.Equal([under], game.ReachableSelectables());
            Assert.Contains(Scene.FindAll<Label>(), label => label.Text == "Sure?");
            game.Run(0.3f);
            Assert.Empty(Scene.FindAll<Label>());
        }
    }

    [Fact]
    public void ASlidingWindowCanBeTouchedOnlyWhileOpenAndHeedsTheLastTrigger()
    {
        Animator sheet = null!;
        Button close = null!;
        using var game = Driver.InScene(() => Overlay(Order.Sheets,
            Window("Shop", Palette.Teal, CloseButton(out close))
                .ShownOn("Open", "Close", out sheet, new Vector2(0, -900))));
        Assert.False(close.Owner.IsActive);

        // No frame runs between these triggers, so the sheet must settle by the last of them,
        // Open.
        foreach (string trigger in new[] { "Close", "Open", "Close", "Open" })
            sheet.SetTrigger(trigger);
        game.Run(0.5f);
        Assert.True(game.CanTap(close));

        sheet.SetTrigger("Close");
        game.Step();
        Assert.False(game.CanTap(close));
        game.Run(0.5f);
        Assert.False(close.Owner.IsActive);
    }

    [Fact]
    public void ACoveringLoaderTakesThePointerUntilItHasFaded()
    {
        Button under = null!;
        SceneLoader loader = null!;
        using var game = Driver.InScene(() =>
        {
            Overlay(Order.Hud, Button("Go", Tone.Confirm, out under));
            loader = Loader("Elsewhere", covers: true);
        });
        // Opaque at first, the loader blocks the button; FadeIn clears it within the second
        // allowed below.
        Assert.Equal((1f, false), (loader.fadeImage.Color.A, game.CanTap(under)));

        loader.FadeIn();
        game.Run(1);
        Assert.True(game.CanTap(under));
    }

    [Fact]
    public void AWidgetThatPopsInOnAWorldPanelEndsFacingTheCamera()
    {
        Label label = null!;
        using var game = Driver.InScene(() =>
        {
            new SceneObject("Camera") { LocalRotation = Rotations.Euler(55, 0, 0) }.Add(new Camera());
            WorldPanel(3, Bubble("Here", out label, Anchor.Bottom));
        });
        game.Run(1);

        // The camera is tilted by 55 degrees, so a label left unturned after its pop-in would
        // point another way.
        Near.Equal(Camera.Main.Owner.Forward, label.Owner.Forward);
    }

    [Fact]
    public void IdleWidgetsAllocateNothing()
    {
        using var game = Driver.InScene(() => Overlay(Order.Hud,
            Button("Go", Tone.Ad, out _).Containing(Badge()).Moving(Motions.Pulse),
            Hand(), Spinner(), Switch(out _, out _)));
        // Lets first-use allocations and opening animations pass, so that the sixty measured
        // frames are steady ones.
        game.Run(2);

        Allocations.None(() => game.World.Step(Driver.FrameTime), times: 60);
    }
}
