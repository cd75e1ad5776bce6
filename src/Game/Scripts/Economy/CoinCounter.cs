/// <summary>
/// Keeps a balance of coins under its cap and runs a label to each new value. The stage and the museum each have one.
/// </summary>
public sealed class CoinCounter
{
    public const int MaxCoinValue = 99_999_999;

    private const float RunTime = 0.5f;

    private readonly LevelValue _balance;
    private readonly Label _label;
    private readonly Action _onChange;
    private readonly Tween _doCoinView;
    private int _startValue;
    private int _endValue;
    private int _viewCoin;

    /// <param name="onChange">
    /// Raised now and at every change of the balance, until <paramref name="owner"/> is destroyed.
    /// </param>
    public CoinCounter(LevelValue balance, Label label, SceneObject owner, Action onChange)
    {
        (_balance, _label, _onChange) = (balance, label, onChange);
        _viewCoin = _startValue = _endValue = balance.Value;
        label.Text = Format(_viewCoin);
        _doCoinView = new Tween(RunTime, UpdateCoinView).BoundTo(owner).Paused();
        balance.Subscribe(OnCoinValueChange, owner);
    }

    /// <summary>From 1000 on, thousands with one decimal that is cut off, never rounded: 12399 is "12.3K".</summary>
    public static string Format(int value)
    {
        string digits = value.ToText();
        return value is > -1000 and < 1000 ? digits : $"{digits.AsSpan()[..^3]}.{digits[^3]}K";
    }

    private void OnCoinValueChange(int value)
    {
        if (value > MaxCoinValue)
            _balance.Value = value = MaxCoinValue;
        _onChange();
        (_startValue, _endValue) = (_viewCoin, value);
        _doCoinView.Restart();
    }

    private void UpdateCoinView(float weight)
    {
        // A float holds seven digits and the balance has eight.
        int shown = (int)(_startValue + weight * ((double)_endValue - _startValue));
        if (shown != _viewCoin)
            _label.Text = Format(_viewCoin = shown);
    }
}
