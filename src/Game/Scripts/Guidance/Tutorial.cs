using State.Machine;

/// <summary>
/// Guides the player through the first three stages, each in a file of its own. It keeps no record: what it shows
/// follows from the stage, the upgrades and the balances when the stage starts.
/// </summary>
public sealed partial class Tutorial : Component
{
    public required Label upgradeTutorialMessage;
    public required StateMachineUpdate stateMachine;

    /// <summary>Pointers, and the places in the shop's menu that they are moved to.</summary>
    public required SceneObject upGradeArrowPower, upGradeArrowRange, upGradeArrowStock;
    public required SceneObject upgradeTargetPower, upgradeTargetRange, upgradeTargetStock;

    /// <summary>The hints for digging, selling, the gear (in the world) and upgrading.</summary>
    public required SceneObject tutorialSand, tutorialSell, tutorialGear, tutorialUpgrade;
    public required ReturnHome home;
    public required SceneObject tutorialHome, homeButton;
    public required Button trolleyUnlockButton;

    /// <summary>The hint over the trolley, in the world, and the pointer at its unlock button.</summary>
    public required SceneObject tutorialTrolley, tutorialTrolleyUnlock;
    public required Gate gate;

    /// <summary>The gate's loader.</summary>
    public required SceneLoader loader;
    public required SceneObject sideMenu;

    public enum Step { MoveToFossil, MoveToSell, MoveToUpgrade, MoveToFossilFix, MoveToGear, End, ReturnToHome }

    private static DataManager Data => DataManager.Main;
    private static ArrowManager Arrow => ArrowManager.Main;

    public void Init()
    {
        switch (Data.currentLevel.Value)
        {
            case 0:
                TeachDigging();
                break;
            case 1:
                TeachPower();
                break;
            case 2:
                TeachReturningHome();
                break;
            default:
                Owner.SetActive(false);
                break;
        }
    }

    private void Register(
        Step step, StateMachine.StateAction? enter = null,
        StateMachine.StateAction? stay = null, StateMachine.StateAction? exit = null) =>
        stateMachine.AddEvents((int)step, enter, stay, exit);

    private void GoTo(Step step) => stateMachine.ChangeMode((int)step);

    private static void Attach(SceneObject hint, SceneObject parent, Vector3 offset = default)
    {
        hint.SetParent(parent);
        hint.LocalPosition = offset;
    }

    private static void PointAt(SceneObject pointer, SceneObject target, Vector3 offset = default)
    {
        Attach(pointer, target, offset);
        pointer.SetActive(true);
    }

    private static void ShowAbove(SceneObject hint, Component thing)
    {
        hint.Position = thing.Owner.Position + Vector3.UnitY;
        hint.SetActive(true);
    }
}
