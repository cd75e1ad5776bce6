using State.Machine;
using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>
/// The tutorial's hints. None of them takes the pointer, and all lie under the sheets and dialogs. They stand outside
/// the tutorial's own object, which the second stage may hide while its steps still run.
/// </summary>
internal static class StageTutorial
{
    private const float AdviceTop = 280;

    /// <summary>The size of the panel around a hint in the world, in pixels, centred on its place.</summary>
    private const float InWorldRoom = 800;

    /// <summary>How far a hint in the world may move off what matters more, in pixels: not past what it points at.</summary>
    private const float CalloutReach = 100;

    /// <summary>How far a hint beside its place may move, in pixels, so that its tail stays beside the padlock.</summary>
    private const float CalloutSideReach = 40;

    /// <summary>How far above its place a hint's tail ends, in pixels: clear of a locked trolley's padlock.</summary>
    private const float CalloutFoot = 70;

    /// <summary>How far beside its place a hint's tail ends, and how high the padlock's middle is, in pixels.</summary>
    private const float CalloutSide = 62, PadlockRise = 8;

    /// <summary>How far below its place a hint's tail ends, in pixels: under the cart.</summary>
    private const float CalloutBelow = 150;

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
            tutorialSand = AdviceBelow(Icons.Bone, "Follow the arrow to the fossil!").Inactive(),
            tutorialSell = AdviceAbove(Icons.Coin, "Follow the arrow and\nsell your sand for coins.", out _).Inactive(),
            tutorialUpgrade = AdviceAbove(Icons.Upgrade, "", out var upgradeMessage).Inactive(),
            upgradeTutorialMessage = upgradeMessage,
            tutorialGear = InWorld(Hand(degrees: 70, size: 150).At(Anchor.Center, 50, -40)).Containing(
                AdviceBelow(Icons.Gear, "Follow the arrow to the gear!")),
            tutorialTrolley = InWorld(GivingWayInTurn(Precedence.Callout,
                (TrolleyHint("Bring sand\nhere!", Anchor.Bottom, 0, CalloutFoot), CalloutReach),
                (TrolleyHint("Bring sand here!", Anchor.Bottom, 0, CalloutFoot), CalloutReach),
                (TrolleyHint("Bring sand\nhere!", Anchor.Left, CalloutSide, PadlockRise), CalloutSideReach),
                (TrolleyHint("Bring sand\nhere!", Anchor.Right, -CalloutSide, PadlockRise), CalloutSideReach),
                (TrolleyHint("Bring sand\nhere!", Anchor.Top, 0, -CalloutBelow), CalloutReach))),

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

    /// <summary>Under the wallets, for a goal in the camp.</summary>
    private static SceneObject AdviceAbove(Sprite icon, string text, out Label label) =>
        Overlay(Order.Hud,
            Card(icon, text, out label, height: 176).Popping().At(Anchor.Top, 0, -AdviceTop).Untouchable());

    /// <summary>At the foot of the screen, for a goal up the field. It waits for the opening banner to leave.</summary>
    private static SceneObject AdviceBelow(Sprite icon, string text)
    {
        var card = Card(icon, text, out _, height: 136).At(Anchor.Bottom, 0, 8);
        return Overlay(Order.Hud, SafeArea(StageCaptions.Passing(card, from: StageCaptions.StartOver + 0.2f)))
            .Untouchable();
    }

    private static SceneObject Card(Sprite icon, string text, out Label label, float height)
    {
        var card = Box(860, height,
            Plate(Plates.Panel),
            Icon(icon, 96).At(Anchor.Left, 34, 6),
            Text(text, out label, 44).Stretched(146, 22, 60, 12));
        label.Wraps = true;
        return card.Claiming(Precedence.Advice);
    }

    /// <summary>Shows widgets in the world, about as large as they would be on the screen.</summary>
    private static SceneObject InWorld(params SceneObject[] widgets) => new SceneObject("Callout").Inactive()
        .Containing(WorldPanel(InWorldRoom / StageCameras.PixelsPerUnit, Box(InWorldRoom, InWorldRoom, widgets)));

    /// <summary>
    /// The trolley's hint with its tail out of one side, which lies on that side of the hint's place by this much.
    /// </summary>
    private static SceneObject TrolleyHint(string text, Vector2 side, float x, float y)
    {
        var off = (side - Anchor.Center) * InWorldRoom;
        return Bubble(text, out _, side).Moving(Motions.Pulse).At(side, x - off.X, y - off.Y);
    }

    /// <summary>It points from below, and leaves the price above the button readable.</summary>
    private static SceneObject ShopPointer() =>
        Box(0, 0, Hand(degrees: 40, size: 150).At(Anchor.Center, 64, -8)).Inactive();

    /// <summary>Its hand stands on the panel, and so lies over the pins with its words.</summary>
    private static SceneObject HomeHint() => Box(0, 0,
        Box(440, 180,
                Plate(Plates.Panel),
                Text("Tap to go\nback to camp!", 46).At(Anchor.Center, 0, 6),
                Hand(degrees: -90, size: 150).At(Anchor.Right, 184))
            .Claiming(Precedence.Advice)
            .Untouchable().Popping().At(Anchor.Right, -310)).Inactive();
}
