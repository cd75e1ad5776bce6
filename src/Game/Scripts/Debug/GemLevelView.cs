/// <summary>The four bonuses that the gem levels have bought, in percent.</summary>
public sealed class GemLevelView : Component
{
    private const float RefreshDelay = 1;

    public required Label tmpSpeed, tmpCapacity, tmpRange, tmpIncome;

    /// <summary>
    /// Only the first refresh is timed; later ones come from GemLevelMenu, which calls UpdateView
    /// after each purchase.
    /// </summary>
    protected override void OnCreate() => Tween.DelayedCall(RefreshDelay, UpdateView).BoundTo(Owner);

    public void UpdateView()
    {
        // All four results are ints, so a swapped pair would still compile; stock is the one shown
        // as capacity.
        LevelDesigner.Instance.GetGemLevelBonusView(out int speed, out int range, out int income, out int stock);
        (tmpSpeed.Text, tmpRange.Text) = (Percent(speed), Percent(range));
        (tmpIncome.Text, tmpCapacity.Text) = (Percent(income), Percent(stock));

        static string Percent(int level) => $" +{level.ToText()}% ";
    }
}
