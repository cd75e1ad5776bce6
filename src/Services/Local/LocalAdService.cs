/*
 * Acts as the game's ad service by showing its own cards. Answers go through Post, so listeners
 * hear them after the asking call has returned. Initialize has to come first: loads fail until
 * FinishStart has run to its end, and that waits for an open consent form. Load puts a format and
 * unit into the ready set and Show takes them out, so each showing needs a new load. Stored
 * consent decides whether the count of cards seen outlives the run.
 */
namespace Dunecomber.Services;

/// <summary>Serves the game's own cards, which earn nothing. Like any ad service, it loads only while online.</summary>
internal sealed partial class LocalAdService(ServiceConditions conditions, IDevice device, IAdPresenter presenter)
    : IAdService
{
    private const string NetworkName = "House";
    internal const string ConsentKey = "AdConsent";
    internal const string CardsSeenKey = "AdCardsSeen";

    /// <summary>
    /// Indexed by the format's numeric value, so a format numbered above 2 would throw.
    /// </summary>
    private readonly AdNotifications[] _notifications = [new(), new(), new()];
    private readonly HashSet<(AdFormat, string)> _ready = [];
    private IReadOnlyList<string> _units = [];
    private bool _isShowing;
    private bool _isAskingConsent;
    private int _cardsSeen;

    public string PlatformName => "Local";
    public bool IsInitialized { get; private set; }
    public AdConfiguration Configuration => new(conditions.Region);
    public bool IsMuted { get; set; }
    public Action<AdConfiguration>? OnInitialized { get; set; }

    /// <summary>
    /// Null until the form has been answered; after that, 1 reads as yes and any other number as
    /// no.
    /// </summary>
    private static bool? Consent =>
        PreferenceStore.Main.HasKey(ConsentKey) ? PreferenceStore.Main.GetInt(ConsentKey) == 1 : null;

    /// <summary>All that consent allows here: to remember between runs which cards the player has seen.</summary>
    private bool MayRemember => Consent ?? conditions.Region != ConsentRegion.Regulated;

    public AdNotifications Notifications(AdFormat format) => _notifications[(int)format];

    public void Initialize(AdAccount account, IReadOnlyList<string> units)
    {
        _units = units;
        if (conditions.Region == ConsentRegion.Regulated && Consent is null)
            ShowConsentForm();
        // Posted even when the form has just been asked for, since FinishStart itself waits for
        // the answer.
        Post(FinishStart);
    }

    public void ShowConsentForm()
    {
        if (_isAskingConsent)
            return;
        // Set before the form is posted, so that a second call in between opens no other form and
        // no ad can start under it.
        _isAskingConsent = true;
        Post(() => presenter.AskConsent(Consent, agrees =>
        {
            _isAskingConsent = false;
            PreferenceStore.Main.SetInt(ConsentKey, agrees ? 1 : 0);
            // A refusal wipes the stored count, but the count in memory goes on, so the cards do
            // not start over during this run.
            if (!agrees)
                PreferenceStore.Main.SetInt(CardsSeenKey, 0);
            PreferenceStore.Main.Flush();
        }));
    }

    public void Load(AdFormat format, string unit) => Post(() =>
    {
        // Judged when the posted action runs, so a connection lost after the call to Load still
        // fails the load.
        if (LoadError(unit) is { } error)
        {
            Notifications(format).OnLoadFailed?.Invoke(unit, error);
            return;
        }
        _ready.Add((format, unit));
        Notifications(format).OnLoaded?.Invoke(unit, Info(format, unit));
    });

    public bool IsReady(AdFormat format, string unit) => _ready.Contains((format, unit));

    public void Show(AdFormat format, string unit)
    {
        var (notify, info) = (Notifications(format), Info(format, unit));
        // The ad leaves the ready set before the checks, so a refused showing uses it up too.
        var error = ShowError(wasReady: _ready.Remove((format, unit)));
        if (error is not null)
        {
            Post(() => notify.OnDisplayFailed?.Invoke(unit, error, info));
            return;
        }
        // Set at once and not in the posted action, so that a second Show before the next posts
        // run is refused.
        _isShowing = true;
        Post(() => presenter.ShowAd(new RunningAd(format, NextCard(),
            rewarded: () => Post(() => notify.OnRewarded?.Invoke(unit, new AdReward("reward", 1), info)),
            closed: () => Post(() =>
            {
                // Cleared before the listener runs, so that OnHidden can show the next ad straight
                // away.
                _isShowing = false;
                notify.OnHidden?.Invoke(unit, info);
            }))));
        Post(() => notify.OnDisplayed?.Invoke(unit, info));
        Post(() => notify.OnRevenuePaid?.Invoke(unit, info));
    }

    private static void Post(Action notification) => World.Current.Post(notification);

    private static AdInfo Info(AdFormat format, string unit) => new(unit, format.ToString(), NetworkName, null, 0);

    private static AdError Error(AdErrorCode code, string message) => new(code, message, NetworkName, message, "");

    private void FinishStart()
    {
        // Posts itself again until the form is answered and the stall is lifted.
        if (_isAskingConsent || conditions.StallsAdStart)
        {
            Post(FinishStart);
            return;
        }
        // A negative stored number is raised to 0, because cards are counted up from 0.
        _cardsSeen = MayRemember ? Math.Max(0, PreferenceStore.Main.GetInt(CardsSeenKey)) : 0;
        IsInitialized = true;
        OnInitialized?.Invoke(Configuration);
    }

    private int NextCard()
    {
        // With 4 cards seen, 5 is stored and card 4 is returned.
        if (MayRemember)
            PreferenceStore.Main.SetInt(CardsSeenKey, _cardsSeen + 1);
        return _cardsSeen++;
    }

    /// <summary>
    /// The first match wins: an unknown unit reports NotReady even when the device is offline.
    /// </summary>
    private AdError? LoadError(string unit) =>
        !IsInitialized || !_units.Contains(unit) ? Error(AdErrorCode.NotReady, "The unit is unknown.")
        : !device.IsReachable ? Error(AdErrorCode.NoNetwork, "The device is offline.")
        : conditions.FailsAdLoads ? Error(AdErrorCode.NoFill, "No ad is on offer.")
        : null;

    /// <summary>
    /// A taken screen is reported ahead of a missing ad.
    /// </summary>
    private AdError? ShowError(bool wasReady) =>
        _isShowing || _isAskingConsent ? Error(AdErrorCode.AlreadyShowing, "The screen is taken.")
        : !wasReady ? Error(AdErrorCode.NotReady, "No ad is loaded.")
        : conditions.FailsAdShows ? Error(AdErrorCode.DisplayFailed, "The ad could not be shown.")
        : null;
}
