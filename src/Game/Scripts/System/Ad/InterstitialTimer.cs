/// <summary>
/// Counts play time down across all scenes, shows the last seconds, and asks for an interstitial when they are up.
/// It rests during the first stage.
/// </summary>
public sealed class InterstitialTimer : Component
{
    public const string Active = "IsActive";

    /// <summary>The count shows once no more than this many seconds remain.</summary>
    public int viewTime = 5;

    public required Label timeViewer;
    public required Animator animator;

    private bool _isShow;
    private int _timeSpan = 90;
    private float _timer;

    /// <summary>The remaining seconds as last shown.</summary>
    public int BeginTime { get; private set; }

    public bool IsActive { get; private set; }

    protected override void OnCreate()
    {
        Scene.Loaded += OnSceneLoaded;
        AdsManager.Instance.OnAnyGetReward += ResetTimer;
        AdsManager.Instance.OnCloseInterstitial += ResetTimer;
        Owner.KeepAcrossScenes();
    }

    protected override void OnFrame()
    {
        if (!IsActive)
            return;
        _timer += Clock.DeltaTime;
        if (_timer >= _timeSpan)
        {
            ResetTimer();
            AdsManager.Instance.ShowInterstitialAd(0);
        }
        UpdateTimer();
    }

    protected override void OnDestroy()
    {
        AdsManager.Instance.OnAnyGetReward -= ResetTimer;
        AdsManager.Instance.OnCloseInterstitial -= ResetTimer;
        Scene.Loaded -= OnSceneLoaded;
    }

    public void ResetTimer()
    {
        _timer = 0;
        UpdateTimer();
    }

    public void OnSceneLoaded(string scene)
    {
        if (!DataManager.Exists)
            return;
        int level = DataManager.Main.currentLevel.Value;
        IsActive = level != 0;
        if (IsActive)
            _timeSpan = LevelDesigner.Instance.GetInterstitialTime(level);
    }

    public void UpdateTimer()
    {
        int remaining = _timeSpan - (int)_timer;
        if (remaining == BeginTime)
            return;
        BeginTime = remaining;
        timeViewer.Text = remaining.ToText();
        SetView(remaining <= viewTime);
    }

    public void SetView(bool isShown)
    {
        if (isShown == _isShow)
            return;
        _isShow = isShown;
        animator.SetBool(Active, isShown);
    }
}
