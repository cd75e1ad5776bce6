namespace Dunecomber.Playtest;

/// <summary>Writes the saved state of a player who is past the museum's tutorial.</summary>
public static class MuseumSave
{
    /// <summary>
    /// Starts the game with a museum in which so many pedestals, and their rooms, are bought and filled.
    /// </summary>
    /// <param name="change">Changes the save further, just before the museum opens.</param>
    public static Driver StartInMuseum(this Driver game, int exhibits, int coins = 0, Action? change = null)
    {
        game.PrepareMuseum(exhibits, coins);
        change?.Invoke();
        return game.Open(SceneNames.Museum);
    }

    /// <summary>As <see cref="StartInMuseum"/>, but stops in an empty scene.</summary>
    public static void PrepareMuseum(this Driver game, int exhibits, int coins = 0)
    {
        game.StartIn(() => { }, (nameof(DataManager.museumCoin), coins), (nameof(DataManager.currentLevel), 1));
        MuseumTutorial.IsEndOfTutorial = true;

        var store = PreferenceStore.Main;
        var unused = LevelDesigner.Instance.GetAllFossils();
        var places = Assets.Load<MuseumPlan>(MuseumPlan.FileName).Rooms
            .SelectMany(room =>
                room.Pedestals.Select((pedestal, index) => (Room: room.Name, index, pedestal.FossilScale)));
        foreach (var (room, index, size) in places.Take(exhibits))
        {
            var fossil = unused.First(fossil => fossil.Scale == size);
            unused.Remove(fossil);
            fossil.AbsoluteComplete();
            store.SetInt($"isUnlock_Museum{room}", 1);
            store.SetInt($"isUnlock_{room}Pedestal{index}", 1);
            store.SetString($"displayFossil_{room}Pedestal{index}", fossil.Name);
        }
    }

    public static void LeaveCoins(int pedestal, int worth) =>
        PreferenceStore.Main.SetInt(MuseumCoinManager.SaveCoinID + pedestal.ToText(), worth);

    public static void BeAwayFor(TimeSpan time) =>
        PreferenceStore.Main.SetString(OfflineCoin.MuseumLastTimeKey, (Clock.Now - time).ToString("o"));

    public static Fossil FossilNamed(string name) => LevelDesigner.Instance.GetFossilFromName(name, out _)!;
}
