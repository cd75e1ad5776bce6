namespace Dunecomber.Services;

/// <summary>Puts what the local ad service shows on the screen, above every scene and across scene switches.</summary>
public interface IAdPresenter
{
    /// <summary>The strip's height in screen pixels.</summary>
    const int BannerHeight = 144;

    /// <summary>Covers the screen and takes the whole pointer until <paramref name="ad"/> is closed.</summary>
    void ShowAd(RunningAd ad);

    /// <summary>Shows the strip at the bottom of the screen, or changes what it shows.</summary>
    /// <param name="card">Counts up from 0; the presenter goes round its cards by it.</param>
    void ShowBanner(int card, Color background);

    void HideBanner();

    /// <param name="earlierAnswer">None at the first launch.</param>
    void AskConsent(bool? earlierAnswer, Action<bool> answered);
}
