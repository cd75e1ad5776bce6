/// <summary>One row of the gem-level menu: one percent more of one bonus.</summary>
public sealed class GemLevelItem : Component
{
    public const string AnmIDFocus = "Focus";
    public const string AnmIDGet = "Get";
    public const string GotState = "UpgradeItem_Got";

    public required Label levelText;
    public required Animator animator;
    public required BonusType bonusType;

    public enum BonusType { Speed, Capacity, Income, Range }

    public BonusType Type => bonusType;

    public void Init(int i) => levelText.Text = "Lv " + i.ToText();

    public void Focus() => animator.SetTrigger(AnmIDFocus);

    public void Get() => animator.SetTrigger(AnmIDGet);

    /// <summary>Shows the row as bought, at once.</summary>
    public void IsGot() => animator.Play(GotState);
}
