/*
 * Checks the button that takes the vehicle home: free the first time, for an ad after that, and
 * absent on the second stage. The tests drive to Afield, where the offer is due, and
 * AssertTakenHome follows the trip through its fade.
 */
using static Dunecomber.Tests.FieldGame;

namespace Dunecomber.Tests;

public sealed class ReturnHomeTests
{
    /// <summary>Where the truck's tail has left home, and its nose is short of the second stage's depth wall.</summary>
    private static readonly Vector3 Afield = new(0, 0, 3.3f);

    private static ReturnHome Home => Sand.Main.tutorial.home;

    [Fact]
    public void TheTripHomeIsFreeOnceAndThenTakesAnAd()
    {
        using var game = Start();
        Assert.False(game.CanTap(Home.toHomeFree));
        game.DriveTo(Afield);
        game.Tap(Home.toHomeFree);
        AssertTakenHome(game);

        game.DriveTo(Afield);
        Assert.False(game.CanTap(Home.toHomeFree));
        // The free trip must stay used up after the stage is loaded again.
        game.RestartStage();
        game.Run(0.5f);
        Assert.False(game.CanTap(Home.toHomeFree));
        game.TakeOffer(Home.toHomeReward);
        AssertTakenHome(game);
        Assert.Equal((1, 1), (game.TimesReported("ToHomeFree"), game.TimesReported("ToHome")));
    }

    [Fact]
    public void TheSecondStageHasNoWayHome()
    {
        using var game = TestGame.Start(stage: 1);
        game.DriveTo(Afield);
        Assert.False(game.CanTap(Home.toHomeFree));
    }

    private static void AssertTakenHome(Driver game)
    {
        game.RunUntil(() => Player.Main.Owner.Position.Z < 0, within: 2);
        // The screen has to be fully black once the vehicle is back behind zero, so that the jump
        // is not seen.
        Assert.Equal(Color.Black, Home.fadeImage.Color);
        game.Run(1.5f);
        Assert.True(Vector3.Distance(Player.Main.Owner.Position, Player.Main.DefaultPosition) < 0.1f);
        Assert.False(Home.fadeImage.Owner.IsActive || Home.toHomeReward.button.Owner.IsActive);
    }
}
