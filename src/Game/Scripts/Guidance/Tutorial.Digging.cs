// The first stage: dig toward the fossil, sell, visit the shop, and leave through the gate for the museum.
public sealed partial class Tutorial
{
    /// <summary>
    /// The arrow follows the largest number, so each errand overrides the fossil, which stays
    /// registered underneath and is pointed at again once the errand is removed.
    /// </summary>
    private const int FossilPriority = 0, ShopPriority = 1, SellPriority = 2, GatePriority = 250;

    /// <summary>Marks the fossil block for the arrow.</summary>
    private SceneObject _target = null!;

    /// <summary>
    /// Read afresh at each use, so it follows the current power level.
    /// </summary>
    private static int UpgradePrice => LevelDesigner.Instance.GetMoveLevelUpCoin(Data.powerLevel.Value);

    private void TeachDigging()
    {
        sideMenu.SetActive(false);
        loader.NextSceneName = SceneNames.Museum;
        upgradeTutorialMessage.Text = "Let's upgrade the suction width or capacity.";
        _target = new SceneObject("tutorialTarget") { Position = Sand.Main.FossilPartsList[0].GetCenter() };
        Arrow.AddTarget(_target, FossilPriority);
        Sand.Main.OnComplete += LeadToGate;

        stateMachine.OnChangeMode = next => ShowDiggingHint((Step)next);
        Register(Step.MoveToFossil, stay: SendToSellWhenWorthIt);
        Register(Step.MoveToSell, stay: SendToShopWhenPaid);
        Register(Step.MoveToUpgrade, enter: LeadToShop, exit: () => Arrow.RemoveTarget(Shop.Main.Owner));
        Register(Step.MoveToFossilFix);

        // One upgrade of any kind means the shop errand is done. The stage then starts at
        // MoveToFossilFix, which shows no hint and leaves the arrow on the fossil.
        bool hasUpgraded = Data.powerLevel.Value > 0 || Data.rangeLevel.Value > 0 || Data.stockLevel.Value > 0;
        GoTo(hasUpgraded ? Step.MoveToFossilFix : Step.MoveToFossil);
    }

    private void ShowDiggingHint(Step next)
    {
        // Relies on the order of Step: the digging steps must stay contiguous. MoveToFossilFix
        // passes this check but matches none of the lines below, so it hides all three hints.
        if (next is < Step.MoveToFossil or > Step.MoveToFossilFix)
            return;
        tutorialSand.SetActive(next == Step.MoveToFossil);
        tutorialSell.SetActive(next == Step.MoveToSell);
        tutorialUpgrade.SetActive(next == Step.MoveToUpgrade);
    }

    private void SendToSellWhenWorthIt()
    {
        // Stock and coins are added one for one: at a price of 50, 30 coins and 20 of stock are
        // enough to go and sell.
        if (Player.Main.BeginStockSand + CoinManager.CoinCount < UpgradePrice)
            return;
        GoTo(Step.MoveToSell);
        Arrow.AddTarget(SellFacility.Main.Owner, SellPriority);
    }

    private void SendToShopWhenPaid()
    {
        if (CoinManager.CoinCount < UpgradePrice)
            return;
        // Selling outranks the shop, 2 to 1, so the arrow would stay on the selling place if this
        // target were left in.
        Arrow.RemoveTarget(SellFacility.Main.Owner);
        GoTo(Step.MoveToUpgrade);
    }

    private void LeadToShop()
    {
        Arrow.AddTarget(Shop.Main.Owner, ShopPriority);
        Shop.Main.OnEnter += PointAtCoinUpgrades;
    }

    private void PointAtCoinUpgrades()
    {
        // Only the first visit counts, so the handler takes itself off.
        Shop.Main.OnEnter -= PointAtCoinUpgrades;
        PointAt(upGradeArrowRange, upgradeTargetRange);
        PointAt(upGradeArrowStock, upgradeTargetStock);
        Player.Main.OnAnyUpgrade += () =>
        {
            upGradeArrowRange.SetActive(false);
            upGradeArrowStock.SetActive(false);
        };
        // Leaving MoveToUpgrade runs its exit action, which takes the shop off the arrow.
        GoTo(Step.MoveToFossilFix);
    }

    private void LeadToGate()
    {
        // Digging can be completed during any step. The gate's priority beats a selling or shop
        // errand that is still registered.
        Arrow.RemoveTarget(_target);
        Arrow.AddTarget(gate.Owner, GatePriority);
        gate.ToOpen();
    }
}
