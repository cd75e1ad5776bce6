/*
 * Follows visitors through the museum: the path they walk, the coins they pay at each pedestal,
 * and the timed boosts that make them faster or more numerous. Time moves only when a test runs or
 * steps the game, so the waits are exact enough to check on both sides of a deadline. Payments are
 * read from the preferences, where each pedestal has its own sum, and not from the coins in the
 * scene.
 */
namespace Dunecomber.Tests;

public sealed class MuseumVisitorTests
{
    private static NavCharacterManager Visitors => NavCharacterManager.Instance;

    [Fact]
    public void AVisitorPaysAtEveryPedestalOfAFullMuseumAndPassesThroughNothing()
    {
        using var game = new Driver().StartInMuseum(exhibits: 24);
        var (visitor, pedestals) = (Visitors.AllNavCharacters[^1], Museum.Instance.MyPedestals);
        // The drawn meshes get colliders of their own, so the walk is tested against what the
        // player sees. ToList makes them all at once, before the layer is set.
        var walls = Scene.FindAll<MeshRenderer>()
            .Where(model => model.Name is "Shell" or "Furniture" or "Plinth" or "Gallery")
            .Select(model => model.Owner.Child("Probe").Add(new MeshCollider(model.Mesh))).ToList();
        walls.ForEach(wall => wall.Owner.Layer = Layers.Prop);
        // The walk below is cut off at 6000 steps of 0.1 s, or 600 s, so this interval keeps
        // newcomers from adding payments.
        Visitors.emitDuration = 1000;

        List<Pedestal> watched = [];
        for (int frame = 0; visitor.IsActive; frame++)
        {
            Assert.True(frame < 6000, "The visitor never reached the exit.");
            var from = visitor.Owner.Position.WithY(0.6f);
            game.Step(0.1f);
            var step = visitor.Owner.Position.WithY(0.6f) - from;
            // Sweeps a ball of radius 0.3 along the step just taken, so that a thin wall between
            // two positions is not missed.
            Assert.False(Physics.SphereCast(new Ray(from, step), 0.3f, step.Length(), Layers.Prop, out var hit),
                $"Met {hit.Collider?.Owner} at {from}");
            if (visitor.animator.GetBool(NavCharacter.IsWatch))
                watched.Add(pedestals.MinBy(pedestal => Vector3.Distance(pedestal.AIPoint.Position, from))!);
        }

        // Distinct keeps the order of first sight, so this asks for every pedestal and in the
        // museum's order too. In the sums below, the pedestal at index 3 must then hold 4 to 5
        // payments.
        Assert.Equal(pedestals, watched.Distinct());
        Assert.InRange(Vector3.Distance(visitor.Owner.Position, Museum.Instance.EndPoint.Position), 0, 0.5f);

        // The opening crowd started one at each pedestal, so the n-th has seen n - 1 of them and this visitor.
        foreach (var (index, pedestal) in pedestals.Index().Skip(1))
            Assert.InRange(Lying(index) / pedestal.GetProfit(), index + 1, index + 2);
    }

    [Fact]
    public void AVisitorWhoIsHiddenWhileWatchingStillPays()
    {
        using var game = new Driver().StartInMuseum(exhibits: 1);
        var visitor = Visitors.AllNavCharacters.Single();
        game.RunUntil(() => visitor.animator.GetBool(NavCharacter.IsWatch));

        Visitors.EmitStop();
        // Watching takes 2 seconds, so a visit that went on while the visitor was hidden would
        // have paid by now.
        game.Run(3);
        Assert.Equal(0, Lying(0));
        Visitors.EmitStart();
        game.RunUntil(() => !visitor.IsActive);

        Assert.Equal(1, Lying(0));
    }

    [Fact]
    public void BoostsComeRoundAndWearOff()
    {
        using var game = new Driver().StartInMuseum(exhibits: 4);
        var boosts = Scene.Find<MuseumReward>()!;
        // The speed boost comes at about 150 seconds: not at 149, but at 151. The other boost has
        // its turn only after it.
        game.Run(149);
        Assert.False(game.CanTap(boosts.btnSpeedUpReady));
        game.Run(2);
        Assert.False(game.CanTap(boosts.btnMassEntryReady));

        game.TapAndWait(boosts.btnSpeedUpReady);
        game.TakeOffer(boosts.btnSpeedUp, byTicket: true);
        Assert.Equal("30sec", boosts.speedUpTimerText.Text);
        Assert.All(Visitors.AllNavCharacters,
            visitor => Assert.Equal((5.2f, 1), (visitor.agent.Speed, visitor.WatchTime)));
        // Half a second past the 30 that the boost lasts, after which speed and watching time must
        // be back at their usual values.
        game.Run(30.5f);
        Assert.All(Visitors.AllNavCharacters,
            visitor => Assert.Equal((2.6f, 2), (visitor.agent.Speed, visitor.WatchTime)));
        Assert.False(boosts.speedUpTimerObject.IsActive || game.CanTap(boosts.btnSpeedUpReady));

        game.TapAndWait(boosts.btnMassEntryReady);
        game.TakeOffer(boosts.btnMassEntry, byTicket: true);
        Assert.False(boosts.btnMassEntry.GetActive());
        game.Run(11);
        Assert.Equal(20,
            Visitors.AllNavCharacters.Count(visitor => visitor.renderer.Material == Visitors.rewardMaterial));

        // The window of 180 s to 270 s after taking it comes before the offer, which is back at 300 s.
        game.Run(180);
        Assert.False(boosts.btnMassEntryReady.Owner.IsActive);
        // 11 + 180 + 108 = 299 seconds after taking it, just short of the 300; the two seconds
        // that follow cross the line.
        game.Run(108);
        Assert.False(boosts.btnMassEntry.GetActive());
        game.Run(2);
        Assert.True(boosts.btnMassEntry.GetActive());
        // This reaches 449 seconds. The next window opens at about 450, which is 270 after the one
        // that passed without an offer.
        game.Run(148);
        Assert.False(boosts.btnMassEntryReady.Owner.IsActive);
        game.RunUntil(() => boosts.btnMassEntryReady.Owner.IsActive, within: 2);
        // An ad that came up during the long wait would catch the next tap.
        if (game.IsAdShowing)
            game.CloseAd();

        // A window that runs out takes its dialog with it.
        game.TapAndWait(boosts.btnMassEntryReady);
        // A window is open for 90 seconds, from 180 to 270 in the first case, and the dialog was
        // opened a little after its start.
        game.Run(90);
        Assert.False(boosts.massEntryDialog.IsActive);
    }

    private static int Lying(int pedestal) =>
        PreferenceStore.Main.GetInt(MuseumCoinManager.SaveCoinID + pedestal.ToText());
}
