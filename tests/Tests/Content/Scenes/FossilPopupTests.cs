/*
 * Plays a fossil's correction in a hand-built scene of one camera, an input surface and the popup.
 * One bone's viewport point is taken before Correct and compared through a second camera a frame
 * later. Then the lock runs out, the prompt shows, and a tap leaves a single camera.
 */
namespace Dunecomber.Tests;

public sealed class FossilPopupTests
{
    [Fact]
    public void BonesSetOutFromTheirPlaceOnTheScreenAndTheCameraRestsOnceClosed()
    {
        using var game = Driver.InScene(() =>
        {
            GameValues.Add();
            new SceneObject("Camera") { LocalPosition = new(0, 20, -8), LocalRotation = Rotations.Euler(55, 0, 0) }
                .Add(new Camera());
            var surface = Widgets.Overlay(Order.TouchSurface).Add(new PointerSurface());
            new SceneObject("Input").Add(new InputManager { eventTrigger = surface });
            FossilPopup.Add(out _);
        });
        var fossil = FossilTemplates.Fossil("Triceratops").Copy();
        fossil.Init("Triceratops", 0);
        fossil.TargetParts.Owner.Position = new Vector3(2, 0, 9);
        var bone = fossil.TargetParts.colliders[0].Owner;
        // Taken before Correct, because OnScreen reads the bone's position at the time of each
        // call.
        var inTheField = OnScreen(Camera.Main);
        Assert.Single(Camera.All);

        fossil.TargetParts.Correct();
        game.Step();
        // Index 1 is there only once Correct has brought in a second camera.
        Assert.InRange(Vector2.Distance(inTheField, OnScreen(Camera.All[1])), 0, 0.002f);
        Assert.False(ShowsPrompt());

        game.RunUntil(() => !FossilCorrectionInGame.Instance.IsLocking);
        game.Step();
        Assert.True(ShowsPrompt());
        Assert.Empty(fossil.TargetParts.Owner.GetAllInChildren<Renderer>());

        game.Tap(Screen.Size / 2);
        Assert.Single(Camera.All);

        Vector2 OnScreen(Camera camera) => camera.ScreenToViewport(camera.WorldToScreen(bone.Position).XY());

        static bool ShowsPrompt() => Scene.FindAll<Label>().Exists(label => label.Text == "Tap to continue");
    }
}
