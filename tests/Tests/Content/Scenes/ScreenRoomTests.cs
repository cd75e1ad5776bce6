using static Dunecomber.Tests.Boxes;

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
        Assert.Equal(7, markings.Count);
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

    [Fact]
    public void APinStaysOnItsRingWhereTheGaugeOrTheCountersWouldLieOverIt()
    {
        using var game = TestGame.Start(stage: 1, stored: [("powerLevel", 1)]);
        var block = Sand.Main.FossilPartsList[^1].GetCenter();
        game.ResumeAt(block with { Y = 0, Z = block.Z + 1.8f }, ("powerLevel", 1));
        var pins = Scene.FindAll<Canvas>().Where(panel => panel.Owner.Name == "Pin").Select(panel => panel.Owner);
        game.SitOutOpening();

        // Then toward the camp, past the block, until its pin lies under the counters.
        bool underGauge = false, underCounters = false;
        var walker = new CanvasWalker();
        for (int frame = 0; frame < 900 && !(underGauge && underCounters); frame++)
        {
            if (frame == 60)
                game.Steer(-Vector2.UnitY);
            game.Step();
            foreach (var pin in pins)
            {
                var head = pin.GetInChildren<Image>()!.Owner;
                var tip = head.ToWorld(new Vector3(head.Rect!.Area.Center.X, head.Rect.Area.Y, 0));
                Assert.InRange(Vector3.Distance(tip, pin.Position), 0, 0.1f);
                Assert.InRange(Vector2.Distance(pin.Position.XZ(), pin.Parent!.Position.XZ()), 0, 0.01f);
            }

            var claims = Scene.FindAll<ScreenClaim>();
            var pinClaims = claims.Where(claim => claim.Rank == (int)Precedence.Pin).ToList();
            var gauge = claims.Single(claim => claim.Owner.GetInChildren<Slider>() is not null);
            underGauge |= pinClaims.Exists(pin => !ScreenBox(gauge.Owner.Parent!).Overlap(pin.Area).IsEmpty);
            underCounters |= pinClaims.Exists(pin => claims.Exists(other =>
                other.Rank == (int)Precedence.Hud && !other.Area.Overlap(pin.Area).IsEmpty));
            AssertPinsLieBetweenPlatesAndWords(walker);
            Assert.True(gauge.IsWaiting || pinClaims.TrueForAll(pin => pin.Area.Overlap(gauge.Area).IsEmpty));
        }
        Assert.True(underGauge && underCounters, $"Under the gauge: {underGauge}, under the counters: {underCounters}.");
    }

    /// <summary>
    /// On the third stage, up the field with the buffs on: the opening banner, the return-home button and its hint, the
    /// side menu, the settings and, once the stage is complete, the note at the foot of the screen.
    /// </summary>
    [Fact]
    public void APinLiesBetweenThePlatesOfTheHudAndAllThatTheySay()
    {
        using var game = TestGame.Start(stage: 2);
        game.ResumeAt(new Vector3(0, 0, 17.5f));
        (Player.Main.BuffSpeedUp, Player.Main.BuffStockUp, Player.Main.BuffSellUp) = (1, 1, 1);
        var walker = new CanvasWalker();
        var lettered = new HashSet<ScreenClaim>();
        for (int frame = 0; frame < 480; frame++)
        {
            if (frame == 300)
                Sand.Main.completeObject.SetActive(true);
            game.Step();
            foreach (var claim in AssertPinsLieBetweenPlatesAndWords(walker))
                lettered.Add(claim);
        }
        string[] words = ["Dig up", "Home", "Tap to go\nback to camp!", "%", "All found! Head for the gate"];
        foreach (string word in words)
        {
            Assert.True(lettered.Any(claim =>
                claim.Owner.GetAllInChildren<Label>(includeInactive: true).Exists(label => label.Text == word)), word);
        }
        Assert.Contains(lettered, claim => claim.Owner.Get<SettingsDialog>() is not null);
    }

    /// <summary>
    /// Every pin that shows is whole, drawn after each plate of a claim on the HUD that ranks above it and before all
    /// that such a claim draws over its plates.
    /// </summary>
    /// <returns>The claims that drew words or figures.</returns>
    private static List<ScreenClaim> AssertPinsLieBetweenPlatesAndWords(CanvasWalker walker)
    {
        var drawn = walker.Walk();
        var heads = Enumerable.Range(0, drawn.Count).Where(i =>
            drawn[i].Element is Image && drawn[i].Root.Owner.Name == "Pin" && drawn[i].Alpha > 0).ToList();
        var claims = Scene.FindAll<ScreenClaim>().Where(claim => claim.Rank > (int)Precedence.Pin &&
            claim.Owner.GetInParents<Canvas>() is { Order: (int)Order.Hud } && OnOverlay(claim.Owner)).ToList();
        var lettered = new List<ScreenClaim>();
        if (heads.Count == 0)
            return lettered;
        Assert.All(heads, head => Assert.Equal(1, drawn[head].Alpha));
        foreach (var claim in claims)
        {
            var own = Enumerable.Range(0, drawn.Count)
                .Where(i => drawn[i].Element is Image or Label && Within(drawn[i].Element.Owner, claim.Owner)).ToList();
            var plates = own.Where(i => drawn[i].Element.Owner.Name == "Plate").ToList();
            var words = own.Except(plates).Where(i => i > plates.Min()).ToList();
            if (plates.Count == 0 || words.Count == 0)
                continue;
            lettered.Add(claim);
            Assert.True(plates.Max() < heads.Min() && heads.Max() < words.Min(),
                $"{claim.Owner}: plates {plates.Max()}, pins {heads.Min()} to {heads.Max()}, words {words.Min()}.");
        }
        return lettered;

        static bool OnOverlay(SceneObject? node) =>
            node is null || node.Get<Canvas>() is not { IsInWorld: true } && OnOverlay(node.Parent);
        static bool Within(SceneObject? node, SceneObject top) =>
            node is not null && (node == top || Within(node.Parent, top));
    }

    /// <summary>Beside the workshop's pad, whose word the gauge would cut; and at the shut gate, under its sign.</summary>
    [Theory]
    [InlineData(1, 0.8f, -3.6f, false)]
    [InlineData(0, 0, -1.7f, true)]
    public void AFullTanksGaugeAndSignMoveOffThePadsAndTheSigns(int stage, float x, float z, bool byTheGate)
    {
        using var game = TestGame.Start(stage: stage);
        var from = byTheGate ? Sand.Main.gate.Owner.Position with { Y = 0 } : Vector3.Zero;
        game.ResumeAt(from + new Vector3(x, 0, z), ("beginStockSand", 1000));
        game.SitOutOpening();

        var claims = Scene.FindAll<ScreenClaim>();
        var travelling = claims.Where(claim => claim.Rank == (int)Precedence.Gauge).ToList();
        Assert.Equal(2, travelling.Count);
        Assert.All(travelling, claim => Assert.True(claim.GivesWay));
        Assert.Contains(travelling, claim =>
            Vector2.Distance(claim.Area.Center, ScreenBox(claim.Owner.Parent!).Center) > 4);
        foreach (var claim in travelling)
        {
            Assert.False(claim.IsWaiting);
            var hidden = claims.Where(other => other.Rank > claim.Rank && !other.IsWaiting)
                .FirstOrDefault(other => !other.Area.Overlap(claim.Area).IsEmpty);
            Assert.True(hidden is null, $"{claim.Owner} lies over {hidden?.Owner}.");
        }
    }

    /// <summary>Beside the camp on the first stage, where the arrow to the sale points down past the gauge.</summary>
    [Fact]
    public void TheGuideArrowClaimsWhereItLiesAndTheGaugeKeepsOffIt()
    {
        using var game = TestGame.Start();
        game.ResumeAt(new Vector3(1.5f, 0, 1), ("beginStockSand", 1000));
        game.SitOutOpening();

        var arrow = Scene.Find<ArrowManager>()!.Owner;
        Assert.True(arrow.IsActive);
        var claim = arrow.GetInChildren<ScreenClaim>()!;
        Assert.Equal((int)Precedence.Vehicle, claim.Rank);
        // Over the whole arrow as drawn, give or take a pixel.
        var model = arrow.GetInChildren<MeshRenderer>()!;
        var drawn = model.Mesh.Data.Positions
            .Select(at => Camera.Main.WorldToScreen(Vector3.Transform(at, model.Owner.WorldMatrix)).XY()).ToList();
        var shape = Rect.Between(drawn.Aggregate(Vector2.Min) + Vector2.One, drawn.Aggregate(Vector2.Max) - Vector2.One);
        Assert.True(claim.Area.Overlap(shape) == shape, $"The claim {claim.Area} leaves out some of the arrow {shape}.");
        var gauge = Scene.FindAll<ScreenClaim>().Single(other => other.Owner.GetInChildren<Slider>() is not null);
        Assert.False(gauge.IsWaiting);
        Assert.True(gauge.Area.Overlap(claim.Area).IsEmpty, $"The gauge {gauge.Area} lies over the arrow {claim.Area}.");
    }

    /// <summary>
    /// On the second stage, driving by the stick from the tutorial's view of the locked trolley into it: the padlock
    /// keeps its place over the truck, and the hint, the gauge and the full sign keep off it.
    /// </summary>
    [Fact]
    public void ALockedTrolleysPadlockIsCoveredByNothingOfLessAccount()
    {
        using var game = TestGame.Start(stage: 1, stored: [("stockLevel", 5), ("powerLevel", 1)]);
        var trolley = game.ResumeBefore(sand => sand.Trolleys[0], ("beginStockSand", 1000));
        game.SitOutOpening();
        var padlock = Scene.FindAll<ScreenClaim>().Single(claim =>
            claim.Rank == (int)Precedence.Marking && claim.Owner.GetInParents<Trolley>() == trolley);
        Assert.True(padlock.Owner.GetInParents<Canvas>()!.DrawsOverScene);
        var hint = Scene.FindAll<ScreenClaim>()
            .Single(claim => claim.Rank == (int)Precedence.Callout && !claim.IsWaiting);
        Assert.InRange(hint.Area.Y - padlock.Area.Max.Y, 0, 60);

        Assert.True(Player.Main.maxSandImage.Owner.IsActive);
        for (int frame = 0; frame < 180; frame++)
        {
            var way = (trolley.Owner.Position - Player.Main.Owner.Position).XZ();
            game.Steer(way / MathF.Max(way.Length(), 1));
            game.Step();
            var over = Scene.FindAll<ScreenClaim>().FirstOrDefault(claim => claim.Rank < padlock.Rank &&
                claim.GivesWay && !claim.IsWaiting && !claim.Area.Overlap(padlock.Area).IsEmpty);
            Assert.True(over is null, $"Frame {frame}: {over?.Owner} lies over the padlock.");
        }
        Assert.InRange(Player.Main.controller.DistanceAlongsideTo(trolley.Owner.Position), 0, 1.6f);
    }

    /// <summary>
    /// From a new save on the second stage with the power to dig, its tank dug full, driving by the stick to where the
    /// locked trolley lies by the screen's left edge, high and low, or under the counters, and on into the cart. Its
    /// hint shows by the padlock on every frame until the truck reaches the cart, and keeps off the padlock, the full
    /// sign and the HUD.
    /// </summary>
    /// <param name="x">Where the truck stands, from the cart, as is <paramref name="z"/>.</param>
    /// <param name="padlockHeight">Where the padlock's middle then lies, in pixels up from the screen's foot.</param>
    [Theory]
    [InlineData(3.4f, -2.4f, 1200)]
    [InlineData(3.4f, 0.2f, 940)]
    [InlineData(3.4f, -8, 1690)]
    public void TheTrolleysHintShowsBesideItsPadlockUntilTheTruckReachesTheCart(float x, float z, float padlockHeight)
    {
        // Below the hint leaves room for the cart between it and the padlock.
        const float nearPadlock = 130, leftEdge = 200;
        using var game = TestGame.Start(stage: 1, stored: [("powerLevel", 1)]);
        game.SitOutOpening();
        game.DigUntilFull();
        var trolley = Sand.Main.Trolleys[0];
        game.DriveTo(trolley.Owner.Position with { Y = 0 } + new Vector3(x, 0, z), near: 0.3f);
        var claims = Scene.FindAll<ScreenClaim>();
        var padlock = claims.Single(claim =>
            claim.Rank == (int)Precedence.Marking && claim.Owner.GetInParents<Trolley>() == trolley);
        var hints = claims.Where(claim => claim.Rank == (int)Precedence.Callout).ToList();
        var full = Player.Main.maxSandImage.Owner.GetInParents<ScreenClaim>()!;
        Assert.True(Player.Main.IsMaxTank);
        Assert.InRange(padlock.Area.Center.X, 0, leftEdge);
        Assert.InRange(padlock.Area.Center.Y, padlockHeight - 50, padlockHeight + 50);

        int frames = 0;
        for (; Sand.Main.tutorial.tutorialTrolley.IsActive; frames++)
        {
            Assert.InRange(frames, 0, 600);
            var showing = hints.Where(hint => !hint.IsWaiting).ToList();
            Assert.True(showing.Count == 1, $"Frame {frames}: {showing.Count} of the hint's layouts show.");
            var (shown, area) = (showing[0], showing[0].Area);
            Assert.True(area.Overlap(padlock.Area).IsEmpty, $"Frame {frames}: the hint {area} covers the padlock.");
            var screen = Screen.Area.Grown(1);
            Assert.True(screen.Contains(area.Min) && screen.Contains(area.Max), $"Frame {frames}: {area}.");
            Assert.InRange(Distance(area, padlock.Area), 0, nearPadlock);
            var over = claims.FirstOrDefault(claim => (claim == full || claim.Rank > shown.Rank && claim != padlock)
                && !claim.IsWaiting && claim.Owner.IsActive && claim.Area.Overlap(area) is { Width: > 1, Height: > 1 });
            Assert.True(over is null, $"Frame {frames}: the hint lies over {over?.Owner}.");

            var way = (trolley.Owner.Position - Player.Main.Owner.Position).XZ();
            game.Steer(way / MathF.Max(way.Length(), 1));
            game.Step();
        }
        Assert.InRange(Player.Main.controller.DistanceAlongsideTo(trolley.Owner.Position), 0, 1.6f);
        Assert.InRange(frames, 2, 600);

        static float Distance(Rect a, Rect b) =>
            Vector2.Max(Vector2.Max(a.Min - b.Max, b.Min - a.Max), Vector2.Zero).Length();
    }

    /// <summary>The pictures and words of the camp's pads, on the view of the whole camp.</summary>
    [SkippableFact]
    public void APadsMarkingClaimsWhatItDrawsAndNoMore()
    {
        const float slack = 8;
        using var photographer = OpenGl.Photographer(540, 960);
        using var game = TestGame.Start();
        game.Run(5.5f);
        var markings = Scene.FindAll<ScreenClaim>().Where(claim =>
            claim.Rank == (int)Precedence.Marking && claim.Owner.GetInParents<Canvas>() is { FacesCamera: false }).ToList();
        Assert.Equal(4, markings.Count);
        foreach (var marking in markings)
        {
            Assert.False(marking.IsWaiting);
            var shown = photographer.Take();
            marking.Owner.SetActive(false);
            var ink = Changed(shown, photographer.Take());
            marking.Owner.SetActive(true);
            var area = marking.Area;
            Assert.True(
                MathF.Abs(ink.X - area.X) < slack && MathF.Abs(ink.Max.X - area.Max.X) < slack &&
                MathF.Abs(ink.Y - area.Y) < slack && MathF.Abs(ink.Max.Y - area.Max.Y) < slack,
                $"{marking.Owner.GetInChildren<Image>()?.Owner.Name} draws {ink} and claims {area}.");
        }
    }

    /// <summary>The box around the pixels that differ, on the screen.</summary>
    private static Rect Changed(Picture before, Picture after)
    {
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < before.Pixels.Length; i++)
        {
            var (a, b) = (Color.Unpack(before.Pixels[i]), Color.Unpack(after.Pixels[i]));
            if (MathF.Abs(a.R - b.R) + MathF.Abs(a.G - b.G) + MathF.Abs(a.B - b.B) < 0.1f)
                continue;
            var pixel = new Vector2(i % before.Width, i / before.Width);
            (min, max) = (Vector2.Min(min, pixel), Vector2.Max(max, pixel + Vector2.One));
        }
        return Rect.Between(min * Screen.Width / before.Width, max * Screen.Width / before.Width);
    }
}
