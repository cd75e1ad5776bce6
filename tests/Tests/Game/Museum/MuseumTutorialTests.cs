/*
 * Checks that a new player gets from an empty museum to the map: along the intended path, with the
 * pointing hand in the right place, and after random taps, waits and restarts. The random walks
 * leave the game in some odd state, then clear away ads and foreign dialogs, and only then ask the
 * driver to finish the tutorial. The tutorial object is looked up anew at each use, inactive or
 * not, because a restart replaces the scene. A last test holds the price of the second pedestal to
 * what visitors bring in.
 */
using static Dunecomber.Tests.Boxes;

namespace Dunecomber.Tests;

public sealed class MuseumTutorialTests
{
    private static MuseumTutorial Tutorial => Scene.Find<MuseumTutorial>(includeInactive: true)!;

    [Fact]
    public void ANewPlayerIsLedByTheHandToTheMap()
    {
        using var game = new Driver().StartIn(SceneNames.Museum);
        var (target, dialogs) = (Tutorial.tutorialTarget, MuseumUI.Instance);
        // Collected before the first step and compared by identity, so these controls must live
        // through the whole tutorial. The steps \"pay\" and \"collect\" have no entry, and for
        // them the hand is not checked.
        Dictionary<string, SceneObject> pointedAt = new()
        {
            ["buy"] = target.UnlockButton.Owner,
            ["place"] = target.selectButton.Owner,
            ["choose"] = FossilSelectInit.Instance.SelectItems.Single().MaiButton.Owner,
            ["confirm"] = dialogs.SelectFixButton.Owner,
            ["leave"] = Tutorial.tabManager.MapButton,
        };
        List<string> steps = [];

        game.LeaveMuseumForMap(step =>
        {
            steps.Add(step);
            Assert.Equal(step == "leave", Tutorial.tabManager.Owner.IsActive);
            Assert.Equal(step == "collect", Tutorial.swipeToCollectCoins.IsActive);
            Assert.False(Tutorial.nextPedestal.Owner.IsActive);
            Assert.Equal(step is "collect" or "leave", target.DisplayFossils.Exists(model => model.Owner.IsActive));
            if (!pointedAt.TryGetValue(step, out var control))
                return;
            Assert.True(Tutorial.tutorialPointer.IsActive);
            // Asks the router what a tap at the hand's place would hit, so a control that is
            // covered by another fails too.
            Assert.Same(control, PointerRouter.Main.ControlAt(Canvas.ScreenPointOf(Tutorial.tutorialPointer))?.Owner);
        });

        Assert.Equal(["buy", "pay", "place", "choose", "confirm", "collect", "leave"], steps);
        game.Open(SceneNames.Museum).Run(1);
        Assert.True(game.CanTap(Tutorial.nextPedestal.UnlockButton));
        Assert.False(Tutorial.tutorialPointer.IsActive);
    }

    [Fact]
    public void TheHandPointsAtTheFirstOfferBesideItsPriceWhereverItBobs()
    {
        using var game = new Driver().StartIn(SceneNames.Museum);
        var offer = Tutorial.tutorialTarget;
        var hand = Tutorial.tutorialPointer.GetAllInChildren<Image>().Single(image => image.Sprite == Icons.Hand);
        var (picture, price) = (Icons.Hand.Texture, offer.tmpUnlockCoin.Owner.Parent!);
        // Turns each pixel whose top byte is over 127 into a fraction of the picture's size, taken
        // at the pixel's middle. In a picture of 4 by 4, index 6 is column 2, row 1, which gives
        // (0.625, 0.375). The faint edge is left out and may overlap the price.
        var painted = picture.Paint().Index().Where(pixel => pixel.Item >> 24 > 127)
            .Select(pixel => new Vector2(pixel.Index % picture.Width + 0.5f, pixel.Index / picture.Width + 0.5f)
                / new Vector2(picture.Width, picture.Height)).ToList();
        game.Run(1);

        // Its bobbing takes a little under a second to and fro.
        for (int frame = 0; frame < 60; frame++)
        {
            game.Step();
            // The hand's area is read anew in each frame because it moves. The fractions are
            // scaled to it and brought to the screen, where the price's box is measured.
            var (area, room) = (hand.Owner.Rect!.Area, ScreenBox(price));
            var covered = painted.Select(spot => hand.Owner.ToWorld(new Vector3(area.Min + spot * area.Size, 0)).XY())
                .Count(room.Contains);
            Assert.True(covered == 0, $"Frame {frame}: the hand covers {covered} pixels of the price.");
            var tip = hand.Owner.ToWorld(new Vector3(area.Min + Icons.HandTip * area.Size, 0)).XY();
            Assert.Same(offer.UnlockButton.Owner, PointerRouter.Main.ControlAt(tip)?.Owner);
        }
    }

    [Fact]
    public void NoOrderOfTapsAndQuitsLeavesItImpossibleToFinish()
    {
        // The states of the target pedestal at the moments of a restart, kept to prove that the
        // walks reached them.
        HashSet<(bool Bought, bool Placed)> restartedAt = [];
        for (int seed = 0; seed < 16; seed++)
        {
            // The seed fixes the whole walk, so a failure can be repeated. One more or one fewer
            // draw from the dice changes all that follows in it, and may change which restart
            // states are reached.
            var dice = new Random(seed);
            using var game = new Driver().StartIn(SceneNames.Museum);
            // Walks grow from 4 moves for seed 0 to 49 for seed 15, so games are left both early
            // and late in the tutorial.
            for (int move = 0; move < 4 + seed * 3 && !MuseumTutorial.IsEndOfTutorial; move++)
            {
                // No wait or a tenth of a second lets the next tap fall into a running animation.
                // About one move in 24 waits 160 seconds instead.
                game.Run(dice.Next(4) switch { 0 => 0, 1 => 0.1f, _ => dice.Next(12) == 0 ? 160 : 1 });
                if (dice.Next(8) == 0)
                {
                    // Noted before the restart, which replaces the pedestal.
                    restartedAt.Add((Tutorial.tutorialTarget.IsActive, Tutorial.tutorialTarget.IsAnyDisplay));
                    Restart(game, crashes: dice.Next(2) == 0);
                }
                else if (Choices(game) is { Count: > 0 } choices)
                {
                    game.Tap(choices[dice.Next(choices.Count)]);
                }
            }

            CloseWhatIsInTheWay(game);
            game.PassMuseumTutorial();
            game.RunUntil(() => game.CanTap(Tutorial.tabManager.MapButton), within: 2);
        }
        // Neither bought nor placed, bought only, and both: a fossil cannot stand on a pedestal
        // that is not bought, so there is no fourth state.
        Assert.Equal(3, restartedAt.Count);
    }

    [Fact]
    public void TheSecondPedestalIsAboutTwoMinutesOfVisitorsAway()
    {
        using var game = new Driver().StartInMuseum(exhibits: 1);
        var (first, second) = (Museum.Instance.MyPedestals[0], Museum.Instance.MyPedestals[1]);

        // The takings of one exhibit in 120 seconds have to cover the price, so a dearer pedestal
        // or slower visitors would make this fail.
        game.Run(120);
        game.SweepCoins(first);
        game.TapAndWait(second.UnlockButton);
        game.TapAndWait(MuseumUI.Instance.btnUnlockYes);

        Assert.True(second.IsActive);
    }

    private static void Restart(Driver game, bool crashes)
    {
        if (crashes)
            game.Kill();
        else
            game.Quit();
        // The hour passes while no game runs, so the next start also has to cope with time spent
        // away.
        game.WallClock.Advance(TimeSpan.FromHours(1));
        game.StartIn(SceneNames.Museum);
    }

    private static List<Selectable> Choices(Driver game) =>
        game.ReachableSelectables().FindAll(control => control is Button);

    /// <summary>Leaves ads, and the dialogs that are not the tutorial's own, by their ways out.</summary>
    private static void CloseWhatIsInTheWay(Driver game)
    {
        // Closing one thing can bring up another, so there are five rounds, each with a second's
        // wait and at most one closing. Ads go first, then the consent form, then any button with
        // a cross.
        for (int open = 0; open < 5; open++)
        {
            game.Run(1);
            if (game.IsAdShowing)
                game.CloseAd();
            else if (Scene.Find<ConsentForm>() is not null)
                game.AnswerConsent(agree: true);
            else if (Choices(game).Find(button => button.Owner.GetAllInChildren<Image>().Exists(IsCross)) is { } close)
                game.Tap(close);
        }

        static bool IsCross(Image image) => image.Sprite == Icons.Close;
    }
}
