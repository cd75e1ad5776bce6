namespace Dunecomber.Playtest;

/// <summary>A game that is already in the dig stage.</summary>
public static class TestGame
{
    /// <summary>Starts on a new save with these values, and runs until the stage has faded in.</summary>
    /// <param name="stage">Counted from 0.</param>
    /// <param name="stored">Any other stored integers, such as <c>[("rangeLevel", 4)]</c>.</param>
    public static Driver Start(int stage = 0, int coins = 0, int gears = 0, (string Key, int Value)[]? stored = null) =>
        new Driver().EnterStage(
        [
            (nameof(DataManager.currentLevel), stage),
            (nameof(DataManager.coinValue), coins),
            (nameof(DataManager.gearValue), gears),
            .. stored ?? [],
        ]);
}
