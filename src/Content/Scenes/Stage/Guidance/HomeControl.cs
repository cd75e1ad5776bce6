using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// The button that takes the vehicle back to camp, its fade, and the volume in which it is not offered.
/// </summary>
internal static class HomeControl
{
    private const float ButtonSize = 170;

    /// <summary>The whole camp, and the first steps into the field.</summary>
    private static readonly Bounds HomeArea = new(new Vector3(-20, 0, -8), new Vector3(20, 1, 2));

    public static ReturnHome Add()
    {
        var face = Pile(
            TileButton(Icons.Home, "Free", Palette.Green, out var free, ButtonSize).Clicking(),
            TileButton(Icons.Home, "Home", Palette.Blue, out var rewarded, ButtonSize).Containing(
                Icon(Icons.Play, 72).At(Anchor.TopRight, 18, 18),
                LoadingCover().Out(out var cover)));
        var buttons = Box(ButtonSize, ButtonSize, face).Claiming(Precedence.Hud).At(Anchor.TopRight, -30, -310);

        // The rules switch the buttons off as they hide them, so every showing starts from nothing.
        var animator = buttons.Add(new Animator(
            new Clip("Hidden").OnTrigger(ReturnHome.Hide).Scale(face, (0, 0)),
            new Clip("Shown").OnTrigger(ReturnHome.Appear).Scale(face, (0.3f, 1, Ease.OutBack)))
        {
            RestartsWhenShown = true,
        });

        var veil = Plate(null).Tinted(Color.Clear).Inactive().Out(out Image fade);
        fade.TakesPointer = true;

        var root = new SceneObject(nameof(ReturnHome))
            .Containing(Overlay(Order.Hud, buttons), Overlay(Order.Fade, veil));
        root.Add(new BoxCollider { Center = HomeArea.Center, Size = HomeArea.Size, IsTrigger = true });
        return root.Add(new ReturnHome
        {
            toHomeFree = free,
            toHomeReward = buttons.Add(new RewardButton { button = rewarded, loadingCover = cover }),
            fadeImage = fade,
            animator = animator,
        });
    }
}
