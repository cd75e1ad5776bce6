/*
 * Checks the hints and the arrow that guide a player through the first stages. The tests play a
 * stage step by step, and after each step AssertShown compares the hints that are active with the
 * expected ones while Target tells where the arrow points. Some steps are reached by resuming a
 * stage at a given place or with stored values instead of playing up to them. The last test drives
 * the arrow directly through its list of targets.
 */
namespace Dunecomber.Tests;

public sealed class TutorialTests
{
    /// <summary>
    /// Looked up through Sand.Main at each use, so it can still be used after a stage has been
    /// loaded again.
    /// </summary>
    private static Tutorial Tutorial => Sand.Main.tutorial;

    private static SceneObject? Target => ArrowManager.Main.CurrentTarget;

    [Fact]
    public void TheFirstStageLeadsFromDiggingBySellingToAnUpgrade()
    {
        using var game = TestGame.Start(coins: 45);
        AssertShown(game, Tutorial.tutorialSand);
        var fossil = Target!;
        Assert.Equal(Sand.Main.FossilPartsList[0].GetCenter(), fossil.Position);

        // The drive ends as soon as the arrow lets go of the fossil, which is when the hint to
        // sell is due.
        game.DriveTo(fossil.Position, until: () => Target != fossil);
        AssertShown(game, Tutorial.tutorialSell);
        Assert.Same(SellFacility.Main.Owner, Target);

        game.DriveTo(SellFacility.Main);
        AssertShown(game, Tutorial.tutorialUpgrade);
        Assert.Same(Shop.Main.Owner, Target);

        game.DriveTo(Shop.Main);
        AssertShown(game, Tutorial.upGradeArrowRange, Tutorial.upGradeArrowStock);
        game.Tap(Shop.Main.rangeLevelButton);
        // One of the two upgrades is enough to end the hints, and the arrow goes back to the
        // fossil.
        AssertShown(game);
        Assert.Same(fossil, Target);

        game.RestartStage();
        AssertShown(game);
    }

    [Fact]
    public void TheFirstStagesGateOpensOnCompletionAndLeadsToTheMuseum()
    {
        using var game = TestGame.Start();
        // The stored values stand in for the upgrade and the find, so the stage resumes with the
        // gate as the arrow's target.
        var gate = game.ResumeBefore(sand => sand.gate, ("rangeLevel", 1), (DataManager.IDFossilData + 0, 1));
        Assert.Same(gate.Owner, Target);
        game.DriveTo(gate, near: 1);
        game.RunUntil(() => game.CanTap(gate.nextButton), within: 2);
        game.Tap(gate.nextButton);
        // This gate leads to the museum and not to the stage map.
        game.RunUntil(() => Scene.ActiveName == SceneNames.Museum, within: 1);
    }

    [Fact]
    public void TheSecondStageLeadsFromTheGearByThePowerUpgradeToTheTrolley()
    {
        using var game = TestGame.Start(stage: 1, stored: [("stockLevel", 30)]);
        var (gear, trolley) = (Sand.Main.Gears[0], Sand.Main.Trolleys[0]);
        // The trolley's hint shows beside the others from the start until the vehicle reaches the
        // trolley, while the arrow follows the gear and the upgrade first.
        AssertShown(game, Tutorial.tutorialGear, Tutorial.tutorialTrolley);
        Assert.Same(gear.Owner, Target);

        game.DriveTo(gear, until: () => !gear.trigger.Enabled);
        game.Run(1);
        AssertShown(game, Tutorial.tutorialUpgrade, Tutorial.tutorialTrolley);
        Assert.Same(Shop.Main.Owner, Target);

        game.DriveTo(Shop.Main);
        AssertShown(game, Tutorial.upGradeArrowPower, Tutorial.tutorialTrolley);
        game.Tap(Shop.Main.powerLevelButton);
        Assert.Same(trolley.Owner, Target);

        game.DriveTo(game.ResumeBefore(sand => sand.Trolleys[0]), near: 1);
        AssertShown(game, Tutorial.tutorialTrolleyUnlock);
        Assert.Null(Target);
        game.Tap(Tutorial.trolleyUnlockButton);
        AssertShown(game);
        // Read again from Sand.Main, since the stage was resumed after the local variable was set.
        Assert.True(Sand.Main.Trolleys[0].IsAuto);
    }

    [Fact]
    public void TheThirdStageHoldsTheHomeButtonBackUntilTheWayIsLong()
    {
        using var game = TestGame.Start(stage: 2, stored: [("powerLevel", 9)]);
        // The first offer comes between 15.5 and 17.6 along Z. After the free trip the ad button
        // is there at 4 already, and without a hint.
        game.ResumeAt(new Vector3(0, 0, 15.5f));
        game.Run(0.5f);
        Assert.False(game.CanTap(Tutorial.home.toHomeFree));

        game.DriveTo(new Vector3(0, 0, 17.6f));
        AssertShown(game, Tutorial.tutorialHome);
        game.Tap(Tutorial.home.toHomeFree);
        game.Run(2);
        game.DriveTo(new Vector3(0, 0, 4));
        Assert.True(game.CanTap(Tutorial.home.toHomeReward.button));
        AssertShown(game);
    }

    [Fact]
    public void TheArrowPrefersTheHighestPriorityAndRestsOnArrival()
    {
        using var game = TestGame.Start(stage: 3);
        var arrow = ArrowManager.Main;
        var (gate, shop, here) = (Sand.Main.gate.Owner, Shop.Main.Owner, Player.Main.Owner);
        Assert.False(arrow.Owner.IsActive);

        arrow.AddTarget(here, 0);
        arrow.AddTarget(gate, 2);
        arrow.AddTarget(shop, 1);
        // Adding a target a second time must not change its priority: at 9 the vehicle would win
        // over the gate, but it stays at 0.
        arrow.AddTarget(here, 9);
        Assert.Same(gate, Target);
        arrow.RemoveTarget(gate);
        // The arrow turns in its update, so a frame has to pass before its direction is read.
        game.Step();
        Assert.True(Vector3.Dot(arrow.Owner.Forward, (shop.Position - here.Position).Normalized()) > 0.99f);
        arrow.RemoveTarget(shop);
        game.Step();
        // Only the vehicle itself is left as a target, and at no distance the arrow is hidden.
        Assert.False(arrow.arrow.Enabled);
    }

    /// <summary>Exactly these hints show, and no part of them takes the pointer.</summary>
    private static void AssertShown(Driver game, params SceneObject[] expected)
    {
        // Steps once so that the hints catch up with the last action. The expected hints must be
        // passed in the order of the array below, because the sequences are compared item by item;
        // passing none means that no hint may show.
        game.Step();
        var t = Tutorial;
        SceneObject[] hints =
        [
            t.tutorialSand, t.tutorialSell, t.tutorialGear, t.tutorialUpgrade, t.upGradeArrowPower, t.upGradeArrowRange,
            t.upGradeArrowStock, t.tutorialTrolley, t.tutorialTrolleyUnlock, t.tutorialHome,
        ];
        Assert.Equal(expected, hints.Where(hint => hint.IsActive));

        var parts = expected.SelectMany(hint => hint.GetAllInChildren<Graphic>()).Select(part => part.Owner).ToList();
        // Nothing under the pointer gives null, which passes as well.
        Assert.All(parts, part =>
            Assert.DoesNotContain(PointerRouter.Main.ElementAt(Canvas.ScreenPointOf(part))?.Owner, parts));
    }
}
