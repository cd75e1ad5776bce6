/// <summary>
/// Shows the zero-based level counted from one, added as a long so int.MaxValue cannot wrap.
/// </summary>
public sealed class LevelView : Component
{
    public required Label levelView;

    protected override void OnFirstFrame() => levelView.Text = $"LEVEL {DataManager.Main.currentLevel.Value + 1L}";
}
