namespace Dunecomber.Playtest;

/// <summary>A full museum during a mass entry, with a full pool of coins at every pedestal.</summary>
internal sealed class MuseumBench() : BenchScene("museum")
{
    private const int Pedestals = 24;

    public override void Prepare(Driver game)
    {
        game.PrepareMuseum(Pedestals);
        for (int pedestal = 0; pedestal < Pedestals; pedestal++)
            MuseumSave.LeaveCoins(pedestal, worth: 2 * MuseumCoinManager.MaxCoins);
    }

    public override void Load(Driver game) => game.Open(SceneNames.Museum);

    public override void Arrange(Driver game)
    {
        var boosts = Scene.Find<MuseumReward>()!;
        game.RunUntil(() => game.CanTap(boosts.btnMassEntryReady), within: 200);
        game.TapAndWait(boosts.btnMassEntryReady);
        game.TakeOffer(boosts.btnMassEntry, byTicket: true);
        game.Run(2);
    }
}
