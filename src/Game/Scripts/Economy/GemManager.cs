/// <summary>
/// Banks collected gems and shows their balance. GemLevelMenu spends them by lowering the same
/// LevelValue directly, so the label relies on the subscription, not on AddGem.
/// </summary>
public sealed class GemManager : Wallet<GemManager>
{
    public required Label gemText;
    public required SceneObject gemIcon;

    public SceneObject GemPoint => Point;

    protected override SceneObject Icon => gemIcon;

    private static LevelValue Balance => DataManager.Main.gemValue;

    public void AddGem(int sumValue, Gem gem)
    {
        SoundManager.Main.PlayClip(SoundManager.GainClip);
        Balance.Earn(sumValue);
        gem.SaveActive(false);
    }

    protected override void Initialize() => Balance.Subscribe(gems => gemText.Text = gems.ToText(), Owner);
}
