/// <summary>Tints the title bar with the colour of the current stage's biome.</summary>
public sealed class TitleColorSetter : Component
{
    public required Image titleBar;

    protected override void OnFirstFrame() =>
        titleBar.Color = LevelDesigner.Instance.GetCurrentTitleColor(DataManager.Main.currentLevel.Value);
}
