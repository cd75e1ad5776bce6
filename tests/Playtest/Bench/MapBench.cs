namespace Dunecomber.Playtest;

/// <summary>The map with islands both ahead and behind, from the end of the walk on.</summary>
internal sealed class MapBench() : BenchScene("map")
{
    private const int Stage = 7;

    public override void Prepare(Driver game) => game.StartIn(() => { },
        (nameof(DataManager.currentLevel), Stage), (nameof(DataManager.worldLevel), Stage - 1));

    public override void Load(Driver game) =>
        game.Open(SceneNames.StageMap).RunUntil(() => DataManager.Main.worldLevel.Value == Stage);
}
