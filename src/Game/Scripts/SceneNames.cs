/// <summary>
/// Gives scene names as constants for code that refers to scenes by string.
/// </summary>
public static class SceneNames
{
    public const string Boot = "Boot";
    public const string Init = "Init";
    public const string Game = "Game";
    public const string Museum = "Museum";
    public const string StageMap = "StageMap";
    public const string GemLevel = "GemLevel";
}
