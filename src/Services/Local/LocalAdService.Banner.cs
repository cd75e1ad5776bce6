/*
 * Runs the local ad service's banner: loading, showing, hiding, and changing its card on a timer.
 * Showing needs a loaded unit, so a call made before the load has succeeded shows nothing and has
 * to be repeated. The visible state, the card counter and the timer are shared by all units.
 */
namespace Dunecomber.Services;

// There is one banner, as wide as the screen and at its bottom, whatever its position and parameters ask for.
internal sealed partial class LocalAdService
{
    /// <summary>
    /// 144 / 2.25 gives 64 points, whatever width is asked about.
    /// </summary>
    private const float BannerPoints = IAdPresenter.BannerHeight / 2.25f;
    private const float BannerRefreshSeconds = 30;

    private Color _bannerBackground = Color.White;
    private bool _isBannerVisible;
    private int _bannerCard;
    private Tween? _bannerRefresh;

    public void CreateBanner(string unit, BannerPosition position) => Load(AdFormat.Banner, unit);

    public void SetBannerParameter(string unit, string name, string value) { }

    /// <summary>
    /// Kept for the next presentation; a strip already on the screen keeps its old colour until
    /// then.
    /// </summary>
    public void SetBannerBackground(string unit, Color color) => _bannerBackground = color;

    public void SetBannerAutoRefresh(string unit, bool refreshes)
    {
        _bannerRefresh?.Kill();
        if (!refreshes)
            return;
        _bannerRefresh = Tween.DelayedCall(BannerRefreshSeconds, () =>
        {
            if (_isBannerVisible)
                PresentBanner(unit);
            // The timer runs on while the banner is hidden, so a banner shown again may change its
            // card in less than 30 seconds.
            _bannerRefresh!.Restart();
        });
    }

    public void SetBannerVisible(string unit, bool visible)
    {
        // Asking to show a unit that is not loaded counts as asking to hide, so it also takes down
        // a strip that is up.
        visible &= IsReady(AdFormat.Banner, unit);
        if (visible == _isBannerVisible)
            return;
        _isBannerVisible = visible;
        if (visible)
            PresentBanner(unit);
        else
            presenter.HideBanner();
    }

    public void DestroyBanner(string unit)
    {
        SetBannerVisible(unit, false);
        SetBannerAutoRefresh(unit, false);
        _ready.Remove((AdFormat.Banner, unit));
    }

    public float GetAdaptiveBannerHeight(float width) => BannerPoints;

    private void PresentBanner(string unit)
    {
        // Each presentation takes the next card and reports revenue, refreshes included.
        presenter.ShowBanner(_bannerCard++, _bannerBackground);
        Post(() => Notifications(AdFormat.Banner).OnRevenuePaid?.Invoke(unit, Info(AdFormat.Banner, unit)));
    }
}
