namespace Dunecomber.Services;

/// <summary>
/// Ads by unit id, and the consent that they need. Every show is answered by a close or a display failure, and a
/// reward comes before its ad's close.
/// </summary>
public interface IAdService
{
    string PlatformName { get; }

    bool IsInitialized { get; }

    AdConfiguration Configuration { get; }

    /// <summary>The ads' own sound switch.</summary>
    bool IsMuted { get; set; }

    Action<AdConfiguration>? OnInitialized { get; set; }

    AdNotifications Notifications(AdFormat format);

    /// <summary>Asks for consent first, where that is needed and has never been answered.</summary>
    void Initialize(AdAccount account, IReadOnlyList<string> units);

    void ShowConsentForm();

    void Load(AdFormat format, string unit);

    bool IsReady(AdFormat format, string unit);

    void Show(AdFormat format, string unit);

    /// <summary>Makes the banner, hidden, and loads it.</summary>
    void CreateBanner(string unit, BannerPosition position);

    void SetBannerParameter(string unit, string name, string value);

    void SetBannerBackground(string unit, Color color);

    void SetBannerAutoRefresh(string unit, bool refreshes);

    void SetBannerVisible(string unit, bool visible);

    void DestroyBanner(string unit);

    /// <summary>In the service's own points. A width of -1 stands for the whole screen's.</summary>
    float GetAdaptiveBannerHeight(float width);
}
