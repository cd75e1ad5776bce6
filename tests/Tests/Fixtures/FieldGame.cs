namespace Dunecomber.Tests;

/// <summary>The first stage that has every kind of object, with a vehicle that can dig anywhere in it.</summary>
internal static class FieldGame
{
    public const int Stage = 4;

    /// <summary>Stored, it makes every offer a rewarded one.</summary>
    public static readonly (string, int) FirstUsesTaken = ("miscFlags", 0b11111);

    public static DataManager Data => DataManager.Main;

    public static Driver Start(params (string Key, int Value)[] stored) =>
        TestGame.Start(Stage, stored: [("powerLevel", 9), ("stockLevel", 30), .. stored]);

    public static int TimesReported(this Driver game, string name) =>
        game.Events("play").Count(sent => sent.Name == "design" && ((string)sent.Data["name"]!).Split(':')[^1] == name);
}
