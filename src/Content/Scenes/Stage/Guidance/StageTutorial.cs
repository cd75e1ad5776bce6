using State.Machine;
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// The tutorial's hints. None of them takes the pointer, and all lie under the sheets and dialogs. They stand outside
/// the tutorial's own object, which the second stage may hide while its steps still run.
/// </summary>
internal static class StageTutorial
{
    private const float PixelsPerUnit = 127;

    /// <param name="powerButton">In the shop's menu, as are the next two.</param>
    public static Tutorial Add(
        Gate gate, ReturnHome home, TrolleyUIManager trolleyControl, SceneObject sideMenu,
        SceneObject powerButton, SceneObject rangeButton, SceneObject stockButton)
    {
        Overlay(Order.Hud,
            ShopPointer().Out(out var atPower),
            ShopPointer().Out(out var atRange),
            ShopPointer().Out(out var atStock),
            Box(0, 0, Hand(degrees: 150).At(Anchor.Center, 90, -60)).Inactive().Out(out var atUnlock),
            HomeHint().Out(out var atHome));

        var root = new SceneObject(nameof(Tutorial));
        return root.Add(new Tutorial
        {
            stateMachine = root.Add(new StateMachineUpdate()),
            tutorialSand = Advice(DragGesture(), "Drag to drive. Follow the arrow and dig up the fossil!", out _).Inactive(),
            tutorialSell = Advice(Icon(Icons.Income, 160), "Follow the arrow and sell your sand for coins.", out _).Inactive(),
            tutorialUpgrade = Advice(Icon(Icons.Upgrade, 150), "", out var upgradeMessage).Inactive(),
            upgradeTutorialMessage = upgradeMessage,
            tutorialGear = Callout("Pick me up!").Containing(
                Advice(Icon(Icons.Gear, 150), "Follow the arrow and collect the gear.", out _)),
            tutorialTrolley = Callout("Bring sand here!", lift: 100),

            upGradeArrowPower = atPower,
            upGradeArrowRange = atRange,
            upGradeArrowStock = atStock,
            upgradeTargetPower = powerButton,
            upgradeTargetRange = rangeButton,
            upgradeTargetStock = stockButton,
            trolleyUnlockButton = trolleyControl.buttonFree,
            tutorialTrolleyUnlock = atUnlock,
            home = home,
            homeButton = home.toHomeReward.Owner,
            tutorialHome = atHome,
            gate = gate,
            loader = gate.loader,
            sideMenu = sideMenu,
        });
    }

    /// <summary>A card at the foot of the screen.</summary>
    private static SceneObject Advice(SceneObject picture, string text, out Label label)
    {
        var card = Panel(980, 230,
            picture.At(Anchor.Left, 40, 6),
            Text(text, out label, 48).Aligned(TextAlignment.Left).Stretched(230, 40, 40, 26));
        label.Wraps = true;
        return Overlay(Order.Hud, SafeArea(card.Popping().At(Anchor.Bottom, 0, 30)).Untouchable());
    }

    /// <summary>A bubble in the world, whose tail points at its position.</summary>
    private static SceneObject Callout(string text, float lift = 70)
    {
        var bubble = Bubble(text, out _).Moving(Motions.Pulse);
        var size = bubble.Rect!.Size;
        var panel = Box(size.X, 2 * (size.Y + lift), bubble.At(Anchor.Top));
        return new SceneObject("Callout").Inactive().Containing(WorldPanel(size.X / PixelsPerUnit, panel));
    }

    /// <summary>A finger that pushes a stick up and steers with it.</summary>
    private static SceneObject DragGesture()
    {
        var finger = Box(0, 0, Icon(Icons.StickKnob, 64), Icon(Icons.Hand, 120).Tilted(25).At(Anchor.Center, 34, -46));
        var gesture = Box(160, 160, Icon(Icons.StickBase, 160).Tinted(Palette.Wood), finger);
        gesture.Add(new Animator(new Clip("Drag").Looping().Move(finger,
            (0, 0), (0.3f, 0), (0.7f, new Vector3(0, 52, 0)), (1.1f, new Vector3(-40, 36, 0)), (1.7f, new Vector3(40, 36, 0)), (2.1f, 0))));
        return gesture;
    }

    /// <summary>It points at a button's corner, and leaves the price on it readable.</summary>
    private static SceneObject ShopPointer() => Box(0, 0, Hand(degrees: 150, size: 150).At(Anchor.Center, 70, 36)).Inactive();

    private static SceneObject HomeHint() => Box(0, 0,
        Hand(degrees: 90, size: 150),
        Bubble("Tap to go\nback to camp!", out _).At(Anchor.BottomLeft, 20, 110)).Inactive();
}
