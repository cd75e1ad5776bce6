namespace Dunecomber.Tests;

public sealed class ScreenRoomTests
{
    [Fact]
    public void NothingThatGivesWayLiesOverWhatMattersMoreWhileTheSecondStageIsPlayed()
    {
        using var game = TestGame.Start(stage: 1, stored: [("powerLevel", 1)]);
        int frames = 0, moved = 0;
        new Robot(game).PlayUntil(() =>
        {
            var claims = Scene.FindAll<ScreenClaim>();
            foreach (var claim in claims.Where(claim => claim.GivesWay && !claim.IsWaiting))
            {
                var area = claim.Area;
                if (area.Overlap(Screen.Area).IsEmpty)
                    continue;
                moved++;
                var hidden = claims.Where(other => other.Rank > claim.Rank && !other.IsWaiting)
                    .FirstOrDefault(other => other.Area.Overlap(area) is { Width: > 1, Height: > 1 });
                Assert.True(hidden is null, $"Frame {frames}: {claim.Owner} lies over {hidden?.Owner}.");
            }
            return ++frames > 1500 || Sand.Main.FossilPartsList.Exists(block => block.IsCorrect);
        });
        Assert.InRange(moved, frames, int.MaxValue);
    }

    [Fact]
    public void TheDragPromptKeepsOffTheCampsMarkingsAndWaitsForTheCompletionBannerOnTheFollowView()
    {
        using var game = TestGame.Start();
        var prompt = Player.Main.swipeToMove.GetInChildren<ScreenClaim>()!;
        Assert.True(prompt.Owner.IsActive);
        var markings = Scene.FindAll<ScreenClaim>().Where(claim => claim.Rank == (int)Precedence.Marking).ToList();
        Assert.Equal(4, markings.Count);
        Assert.All(markings, marking => Assert.True(marking.Area.Overlap(prompt.Area).IsEmpty));

        // A stage whose block was found before opens complete, with its banner, and not on a close view of the truck.
        game.ResumeAt(Sand.Main.gate.Owner.Position - Vector3.UnitZ * 2, (DataManager.IDFossilData + 0, 1));
        Assert.InRange(Vector3.Distance(Camera.Main.Owner.Position, Player.Main.Owner.Position), 15, 30);
        prompt = Player.Main.swipeToMove.GetInChildren<ScreenClaim>()!;
        game.Run(0.5f);
        Assert.True(prompt.Owner.IsActive && prompt.IsWaiting);
        game.Run(3);
        Assert.False(prompt.IsWaiting);
    }
}
