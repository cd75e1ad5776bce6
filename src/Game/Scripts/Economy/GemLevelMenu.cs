using BonusType = GemLevelItem.BonusType;

/// <summary>The list in which gems buy one percent after another of speed, capacity, income and range.</summary>
public sealed class GemLevelMenu : Component
{
    private const int RowsAhead = 11;

    /// <summary>Beyond this number there are rows for capacity and income only.</summary>
    private const int LastNumberOfAllKinds = 100;
    private const float ScrollToBought = 0.3f, Celebration = 1, ScrollToNext = 0.5f;
    private const string MaxText = "MAX";

    public required GemLevelView gemLevelView;
    public required ScrollView scrollRect;
    public required UIRect contents;
    public required Button upgradeButton;

    /// <summary>The price of the next level.</summary>
    public required Label gemValue;

    /// <summary>Beside the price, and hidden with it once no level is left to buy.</summary>
    public required SceneObject gemIcon;
    public required TabManager tab;

    /// <summary>The rows that have been bought, and those that have not, each in order.</summary>
    private readonly List<GemLevelItem> _enableItems = [], _disableItems = [];
    private int _beginItemLevel;

    public int NeedGemCount => LevelDesigner.Instance.NeedGemCount(Data.gemLevel.Value);

    private static bool IsMaxLevel => Data.gemLevel.Value >= LevelDesigner.MaxGemLevel;

    private static DataManager Data => DataManager.Main;

    private GemLevelItem NextTemplate =>
        LevelDesigner.Instance.gemLevelItemPrefabs[_beginItemLevel % LevelDesigner.Instance.gemLevelItemPrefabs.Count];

    protected override void OnCreate()
    {
        UpdateButton();
        while (_enableItems.Count < Data.gemLevel.Value)
            _enableItems.Add(AddGemLevelItem());
        _enableItems.ForEach(item => item.IsGot());
        AddRowsAhead();
        _disableItems.FirstOrDefault()?.Focus();

        upgradeButton.OnClick += () =>
        {
            SoundManager.Main.PlayClip(SoundManager.UpgradeClip);
            upgradeButton.Interactable = false;
            AutoScroll(_disableItems[0], ScrollToBought, Buy);
        };
        gemLevelView.UpdateView();
    }

    protected override void OnFirstFrame() => _ = JumpToNextItem();

    public void UpdateButton()
    {
        upgradeButton.Interactable = LevelDesigner.Instance.CanBuyGemLevel(Data.gemValue.Value, Data.gemLevel.Value);
        gemValue.Text = IsMaxLevel ? MaxText : NeedGemCount.ToText();
        gemIcon.SetActive(!IsMaxLevel);
    }

    public GemLevelItem AddGemLevelItem()
    {
        var item = NextTemplate.Copy(contents.Owner);
        item.Init(++_beginItemLevel);
        item.Owner.LocalScale = Vector3.One;
        while (_beginItemLevel >= LastNumberOfAllKinds && NextTemplate.Type is BonusType.Range or BonusType.Speed)
            _beginItemLevel++;
        return item;
    }

    /// <summary>Brings a row into view. The list grows upward from the pivot of <see cref="contents"/>.</summary>
    public void AutoScroll(GemLevelItem target, float duration, Action? onComplete)
    {
        var view = scrollRect.Owner;
        float above = view.ToLocal(target.Owner.Position).Y - view.ToLocal(contents.Owner.Position).Y;
        float position = (above - target.Owner.Rect!.Size.Y) / (contents.Size.Y - scrollRect.Rect.Size.Y);
        var scroll = Tween
            .Value(scrollRect.VerticalPosition, position, duration, at => scrollRect.VerticalPosition = at)
            .OnComplete(() => onComplete?.Invoke()).BoundTo(Owner);
        if (duration <= 0)
            scroll.Complete();
    }

    private async Flow JumpToNextItem()
    {
        scrollRect.VerticalPosition = 1;
        await Wait.EndOfFrame(Owner.Lifetime);
        await Wait.PhysicsStep(Owner.Lifetime);
        // At the cap the top row is the last one bought.
        if (_disableItems.Count > 0)
            AutoScroll(_disableItems[0], 0, null);
    }

    /// <summary>Rows for sale, as many as the cap leaves.</summary>
    private void AddRowsAhead()
    {
        while (_disableItems.Count < Math.Min(RowsAhead, LevelDesigner.MaxGemLevel - _enableItems.Count))
            _disableItems.Add(AddGemLevelItem());
    }

    private void Buy()
    {
        var item = _disableItems[0];
        item.Get();
        _disableItems.RemoveAt(0);
        _enableItems.Add(item);
        Tween.DelayedCall(Celebration, OfferNext).BoundTo(Owner);
        AddRowsAhead();

        Data.gemValue.Value -= NeedGemCount;
        Data.gemLevel.Value++;
        LevelOf(item.Type).Value++;
        gemLevelView.UpdateView();
        tab.UpdateUpgradeBadge(Data.gemValue.Value);
    }

    private void OfferNext()
    {
        if (_disableItems.Count == 0)
        {
            UpdateButton();
            return;
        }
        var next = _disableItems[0];
        AutoScroll(next, ScrollToNext, () =>
        {
            UpdateButton();
            next.Focus();
        });
    }

    private static LevelValue LevelOf(BonusType kind) => kind switch
    {
        BonusType.Speed => Data.gemLevelSpeed,
        BonusType.Capacity => Data.gemLevelCapacity,
        BonusType.Income => Data.gemLevelIncome,
        _ => Data.gemLevelRange,
    };
}
