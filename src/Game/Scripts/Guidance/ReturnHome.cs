/// <summary>
/// The shortcut back to the camp: free once, then for a rewarded ad. It sits on the trigger volume around home, and
/// shows its button while the vehicle is outside.
/// </summary>
public sealed class ReturnHome : Component
{
    public const string Appear = "Appear";
    public const string Hide = "Hide";

    private const float FadeTime = 1.5f;

    public required Button toHomeFree;
    public required RewardButton toHomeReward;
    public required Image fadeImage;

    /// <summary>The animator of the two buttons, which shares its object with <see cref="toHomeReward"/>.</summary>
    public required Animator animator;

    /// <summary>While set, entering and leaving home does not hide or show the button.</summary>
    public bool viewLock;

    private bool _isActiveHome;
    private Tween _doFade = null!;
    private float _prevValue;

    public delegate void ShowMethod(bool flag);

    public ShowMethod? OnShowChange { get; set; }

    protected override void OnCreate()
    {
        animator.Owner.SetActive(false);
        if (DataManager.Main.currentLevel.Value < LevelDesigner.ReturnHomeUnlockLevel)
        {
            Owner.SetActive(false);
            return;
        }

        toHomeFree.OfferFree("ToHomeFree", () =>
        {
            toHomeFree.Owner.SetActive(false);
            toHomeReward.SetActive(true);
            ToHome();
        });
        toHomeReward.Offer(AdsManager.RewardType.ToHome, ToHome);
        animator = toHomeReward.Owner.Get<Animator>()!;
        Offers.ShowEither(toHomeFree, toHomeReward, DataManager.Flag.FirstFastMoveToHome);
        SetToHomeButton(false);
        _doFade = Tween.Value(-2, 2, FadeTime, Fade)
            .OnComplete(() => fadeImage.Owner.SetActive(false)).BoundTo(Owner).Paused();
    }

    protected override void OnContactEnter(Collider other)
    {
        if (!viewLock)
            SetToHomeButton(false);
    }

    protected override void OnContactExit(Collider other)
    {
        if (!viewLock)
            SetToHomeButton(true);
    }

    public void SetToHomeButton(bool flag)
    {
        if (flag == _isActiveHome)
            return;
        OnShowChange?.Invoke(flag);
        _isActiveHome = flag;
        animator.SetOpen(flag, Appear, Hide);
        animator.Owner.SetActive(flag);
    }

    public void ToHome()
    {
        animator.Owner.SetActive(false);
        fadeImage.Owner.SetActive(true);
        fadeImage.Color = Color.Clear;
        Player.Main.ReadyToHome();
        _doFade.Restart();
        SetToHomeButton(false);
        DataManager.Main.SetFlag(DataManager.Flag.FirstFastMoveToHome);
        TrolleyUIManager.Main.ToDisable();
    }

    /// <summary>The screen is black from -1 to 1, and the vehicle is moved at 0.</summary>
    private void Fade(float value)
    {
        if (value >= 0 && _prevValue < 0)
            Player.Main.ToHome();
        _prevValue = value;
        fadeImage.Color = Color.Black.WithAlpha(Maths.Clamp01(2 - MathF.Abs(value)));
    }
}
