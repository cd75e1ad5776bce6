// The second stage: collect a gear, buy power with it, and unlock the trolley in the layer that this opens.
public sealed partial class Tutorial
{
    /// <summary>
    /// The trolley ranks below the gear and the shop, so the arrow turns to it only when neither is
    /// registered.
    /// </summary>
    private const int TrolleyPriority = -1, PowerErrandPriority = 0;

    private static bool HasPower => Data.powerLevel.Value > 0;

    /// <summary>
    /// Null when the stage has no trolley or its first one is already IsAuto; later trolleys are
    /// not looked at.
    /// </summary>
    private static Trolley? LockedTrolley => Sand.Main.Trolleys is [{ IsAuto: false } first, ..] ? first : null;

    private void TeachPower()
    {
        upgradeTutorialMessage.Text = "Let's upgrade the sand vacuum.";
        Register(Step.MoveToGear);
        Register(Step.MoveToUpgrade);
        Register(Step.End);
        // Set before the first GoTo below, because the steps are registered without actions and
        // their guidance starts from here.
        stateMachine.OnChangeMode = next =>
        {
            if ((Step)next == Step.MoveToGear)
                LeadToGear();
            else if ((Step)next == Step.MoveToUpgrade && !HasPower)
                LeadToPowerUpgrade();
        };

        if (HasPower)
        {
            GoTo(Step.End);
        }
        else
        {
            // A gear already in the balance when the stage starts skips the walk to one and leads
            // straight to the shop.
            GoTo(Data.gearValue.Value <= 0 ? Step.MoveToGear : Step.MoveToUpgrade);
            Player.Main.OnPowerUpgrade += () =>
            {
                LeadToTrolley();
                upGradeArrowPower.SetActive(false);
            };
        }

        if (LockedTrolley is { } trolley)
            TeachTrolley(trolley);
        else
            Owner.SetActive(false);
    }

    private void LeadToGear()
    {
        // Needs at least one gear on the stage; an empty list throws here.
        var gear = Sand.Main.Gears[0];
        Arrow.AddTarget(gear.Owner, PowerErrandPriority);
        ShowAbove(tutorialGear, gear);
        gear.OnGet = () =>
        {
            Arrow.RemoveTarget(gear.Owner);
            tutorialGear.SetActive(false);
            // This step change leads on to LeadToPowerUpgrade, unless power has been bought by
            // then.
            GoTo(Step.MoveToUpgrade);
        };
    }

    private void LeadToPowerUpgrade()
    {
        tutorialUpgrade.SetActive(true);
        // The pointer in the menu outlasts the errand: entering the shop ends the arrow and the
        // hint, but only buying power hides this.
        PointAt(upGradeArrowPower, upgradeTargetPower);
        Shop.Main.OnEnter += ArriveWithGear;
        Arrow.AddTarget(Shop.Main.Owner, PowerErrandPriority);
    }

    private void ArriveWithGear()
    {
        Arrow.RemoveTarget(Shop.Main.Owner);
        Shop.Main.OnEnter -= ArriveWithGear;
        tutorialUpgrade.SetActive(false);
        GoTo(Step.End);
    }

    private static void LeadToTrolley()
    {
        // Looked up again at each call, so a trolley that has become IsAuto by then gets no arrow.
        if (LockedTrolley is { } trolley)
            Arrow.AddTarget(trolley.Owner, TrolleyPriority);
    }

    private void TeachTrolley(Trolley trolley)
    {
        // Covers a stage that starts with power already bought; otherwise the purchase itself
        // calls LeadToTrolley.
        if (HasPower)
            LeadToTrolley();
        ShowAbove(tutorialTrolley, trolley);
        trolley.OnShow += () =>
        {
            Arrow.RemoveTarget(trolley.Owner);
            tutorialTrolley.SetActive(false);
        };
        // Placed in advance, 100 units above the button, and kept until the button is clicked.
        PointAt(tutorialTrolleyUnlock, trolleyUnlockButton.Owner, new Vector3(0, 100, 0));
        trolleyUnlockButton.OnClick += () => tutorialTrolleyUnlock.SetActive(false);
    }
}
