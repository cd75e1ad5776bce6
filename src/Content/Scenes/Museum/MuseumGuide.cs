using static Dunecomber.Content.Widgets;

namespace Dunecomber.Content;

/// <summary>The <see cref="MuseumTutorial"/> with its hand and its hint.</summary>
internal static class MuseumGuide
{
    private const float SwipeReach = 150;

    /// <summary>What the hand's fingers cover through its bobbing, and the middle of that from the fingertip.</summary>
    private static readonly Vector2 HandArea = new(120, 150), HandMiddle = new(50, 70);

    /// <summary>From the middle of the screen to the floor in front of the first pedestal.</summary>
    private static readonly Vector2 CoinPatch = new(-270, -320);

    public static void AddTo(SceneObject owner, Room firstRoom, List<Button> cancels, List<Button> header)
    {
        Overlay(Order.Hud, SafeArea(TabBar.Build(out var tabs), SettingsMenu.Build(out var settings)));
        var settingButtons = settings.settingWindow.GetAllInChildren<Button>(includeInactive: true);
        var pointer = Pointer();
        var hint = SwipeHint();
        owner.Containing(Overlay(Order.Hud, hint));
        owner.Add(new MuseumTutorial
        {
            tutorialTarget = firstRoom.MyPedestals[0],
            nextPedestal = firstRoom.MyPedestals[1],
            tutorialParent = Overlay(Order.Sheets, pointer),
            tutorialPointer = pointer,
            swipeToCollectCoins = hint,
            tabManager = tabs,
            btnCancels = cancels,
            irregularButtons = [settings.interactButton, .. settingButtons],
            headerButtons = header,
        });
    }

    /// <summary>
    /// It reaches in from above, since the last thing that it points at lies at the foot of the screen. It moves off a
    /// price that it would hide, to point beside it.
    /// </summary>
    private static SceneObject Pointer() => Box(0, 0,
        Box(HandArea.X, HandArea.Y, Hand(degrees: 150).At(Anchor.Center, -HandMiddle.X, -HandMiddle.Y))
            .GivingWay(Precedence.Prompt).At(Anchor.Center, 36 + HandMiddle.X, 30 + HandMiddle.Y));

    private static SceneObject SwipeHint()
    {
        var hand = Hand();
        var advice = Box(720, 110, Plate(Plates.Pill), Caption("Swipe to collect coins!", 54)).Popping();

        // The advice takes the place of the hidden tab bar, where it covers nothing.
        var hint = Box(0, 0, advice.At(Anchor.Center, -CoinPatch.X, -380), hand);
        hint.Add(new Animator(new Clip("Swipe").Looping()
            .Shift(hand, Vector3.UnitX * SwipeReach, (0, -1), (0.7f, 1), (1.4f, -1))));
        return hint.At(Anchor.Center, CoinPatch.X, CoinPatch.Y).Inactive();
    }
}
