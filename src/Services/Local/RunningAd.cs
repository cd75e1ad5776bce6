namespace Dunecomber.Services;

/// <summary>
/// A full-screen ad while it shows. An interstitial can be closed once its time is up. A rewarded ad can be closed at
/// any moment, but grants only if it is still open when its time is up.
/// </summary>
public sealed class RunningAd
{
    public const float InterstitialSeconds = 2;
    public const float RewardedSeconds = 3;

    private readonly Action _closed;
    private readonly Tween _countdown;

    internal RunningAd(AdFormat format, int card, Action rewarded, Action closed)
    {
        (IsRewarded, Card, _closed) = (format == AdFormat.Rewarded, card, closed);
        Duration = IsRewarded ? RewardedSeconds : InterstitialSeconds;
        _countdown = new Tween(Duration, progress => Progress = progress).Eased(Ease.Linear);
        if (IsRewarded)
            _countdown.OnComplete(rewarded);
    }

    public bool IsRewarded { get; }

    /// <summary>Counts up from 0; the presenter goes round its cards by it.</summary>
    public int Card { get; }

    public float Duration { get; }

    /// <summary>The part of <see cref="Duration"/> that has passed, from 0 to 1.</summary>
    public float Progress { get; private set; }

    public bool IsTimeUp => _countdown.IsComplete;
    public bool CanClose => IsRewarded || IsTimeUp;
    public bool IsClosed { get; private set; }

    public void Close()
    {
        if (IsClosed || !CanClose)
            return;
        IsClosed = true;
        _countdown.Kill();
        _closed();
    }
}
