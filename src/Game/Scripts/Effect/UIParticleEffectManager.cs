/// <summary>A ring of number popups that drop into place. Each stays until the ring comes round to it again.</summary>
public sealed class UIParticleEffectManager : Component
{
    private const float DropHeight = 3;
    private const float StartScale = 0.5f;

    /// <summary>A template with a label among its children.</summary>
    public required Canvas popup;

    public int pool = 30;
    public float lifeTime = 0.3f;

    private readonly List<UIData> _uis = [];
    private int _currentNum;
    private int _currentComboValue;
    private int _viewValue;

    public void Play(Vector3 pos, int value, string headerText)
    {
        _currentComboValue = _viewValue = value;
        ForNext();
        var (canvas, text) = _uis[_currentNum];
        canvas.SetActive(true);
        canvas.Position = pos + Vector3.UnitY * DropHeight;
        canvas.LocalScale = new Vector3(StartScale);
        canvas.MoveTo(pos, lifeTime).Eased(Ease.OutBounce);
        canvas.ScaleTo(Vector3.One, lifeTime).Eased(Ease.OutBounce);
        text.Text = headerText + value.ToText();
    }

    /// <summary>
    /// Counts the last popup up by <paramref name="value"/> while it shows, and otherwise plays a new one.
    /// </summary>
    public void Combo(Vector3 pos, int value, string headerText)
    {
        var (canvas, text) = _uis[_currentNum];
        if (!canvas.ActiveSelf)
        {
            Play(pos, value, headerText);
            return;
        }
        _currentComboValue += value;
        var (from, to) = (_viewValue, _currentComboValue);
        new Tween(lifeTime * 0.5f, t =>
        {
            _viewValue = (int)Math.Round(double.Lerp(from, to, t));
            text.Text = headerText + _viewValue.ToText();
        }).Eased(Ease.Linear).BoundTo(Owner);
    }

    public void HideAll() => _uis.ForEach(ui => ui.Canvas.SetActive(false));

    protected override void OnCreate()
    {
        for (int i = 0; i < pool; i++)
        {
            var copy = popup.Owner.Copy(Owner);
            var text = copy.GetInChildren<Label>() ?? throw new InvalidOperationException($"{copy} has no label.");
            text.Text = "";
            _uis.Add(new UIData(copy, text));
        }
        HideAll();
    }

    private void ForNext() => _currentNum = (_currentNum + 1) % pool;

    private readonly record struct UIData(SceneObject Canvas, Label Text);
}
