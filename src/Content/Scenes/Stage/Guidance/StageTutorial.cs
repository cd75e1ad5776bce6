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
    private const float AdviceTop = 280;

    /// <param name="powerButton">In the shop's menu, as are the next two.</param>
    public static Tutorial Add(
        Gate gate, ReturnHome home, TrolleyUIManager trolleyControl, SceneObject sideMenu,
        SceneObject powerButton, SceneObject rangeButton, SceneObject stockButton)
    {
        Overlay(Order.Hud,
            ShopPointer().Out(out var atPower),
            ShopPointer().Out(out var atRange),
            ShopPointer().Out(out var atStock),
            Box(0, 0, Hand(degrees: 45, size: 150).At(Anchor.Center, 100, -120)).Inactive().Out(out var atUnlock),
            HomeHint().Out(out var atHome));

        var root = new SceneObject(nameof(Tutorial));
        return root.Add(new Tutorial
        {
            stateMachine = root.Add(new StateMachineUpdate()),
            tutorialSand = Advice(Icons.Bone, "Follow the arrow and\ndig up the fossil!", out _).Inactive(),
            tutorialSell = Advice(Icons.Coin, "Follow the arrow and\nsell your sand for coins.", out _).Inactive(),
            tutorialUpgrade = Advice(Icons.Upgrade, "", out var upgradeMessage).Inactive(),
            upgradeTutorialMessage = upgradeMessage,
            tutorialGear = InWorld(Hand(degrees: 70, size: 150).At(Anchor.Center, 50, -40)).Containing(
                Advice(Icons.Gear, "Follow the arrow and\ncollect the gear.", out _)),
            tutorialTrolley = InWorld(Bubble("Bring sand here!", out _).Moving(Motions.Pulse).At(Anchor.Center, 0, 160)),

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

    /// <summary>A card under the wallets.</summary>
    private static SceneObject Advice(Sprite icon, string text, out Label label)
    {
        var card = Panel(860, 190,
            Icon(icon, 120).At(Anchor.Left, 36, 6),
            Text(text, out label, 46).Aligned(TextAlignment.Left).Stretched(180, 36, 36, 22));
        label.Wraps = true;
        return Overlay(Order.Hud, card.Popping().At(Anchor.Top, 0, -AdviceTop).Untouchable());
    }

    /// <summary>Shows a widget in the world, about as large as it would be on the screen.</summary>
    private static SceneObject InWorld(SceneObject widget)
    {
        const float room = 800;
        return new SceneObject("Callout").Inactive().Containing(WorldPanel(room / PixelsPerUnit, Box(room, room, widget)));
    }

    /// <summary>It points from below, and leaves the price above the button readable.</summary>
    private static SceneObject ShopPointer() => Box(0, 0, Hand(degrees: 40, size: 150).At(Anchor.Center, 64, -8)).Inactive();

    private static SceneObject HomeHint() => Box(0, 0,
        Panel(440, 180, Text("Tap to go\nback to camp!", 46).At(Anchor.Center, 0, 6))
            .Untouchable().Popping().At(Anchor.Right, -310),
        Hand(degrees: -90, size: 150).At(Anchor.Center, -126)).Inactive();
}
