namespace Dunecomber.Content;

/// <summary>The face of a full-screen ad: it shows the time that is left and offers the ways out.</summary>
public sealed class AdCard : Component
{
    private const float FadeSeconds = 0.18f;

    public required RunningAd ad;
    public required AlphaGroup fader;
    public required Slider progress;
    public required Label status;
    public required Button closeButton;
    public required Button continueButton;

    /// <summary>Holds <see cref="continueButton"/>, and shows once the time is up.</summary>
    public required SceneObject finish;

    private int _secondsShown = -1;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        closeButton.OnClick += ad.Close;
        continueButton.OnClick += ad.Close;
        fader.Alpha = 0;
        OnFrame();
    }

    protected override void OnFrame()
    {
        // Never quite 0, at which the card would let the pointer through.
        float step = Clock.DeltaTime / FadeSeconds;
        fader.Alpha = Math.Clamp(fader.Alpha + (ad.IsClosed ? -step : step), float.Epsilon, 1);
        if (ad.IsClosed && fader.Alpha <= step)
            Owner.Destroy();

        progress.Value = ad.Progress;
        closeButton.Interactable = ad.CanClose;
        finish.SetActive(ad.IsTimeUp);
        ShowSeconds(ad.IsTimeUp ? 0 : Math.Max(1, (int)MathF.Ceiling(ad.Duration * (1 - ad.Progress))));
    }

    private void ShowSeconds(int seconds)
    {
        if (seconds == _secondsShown)
            return;
        _secondsShown = seconds;
        status.Text = (ad.IsRewarded, seconds) switch
        {
            (true, 0) => "Reward earned!",
            (true, _) => $"Reward in {seconds.ToText()}",
            (false, 0) => "Thanks for waiting",
            (false, _) => $"Close in {seconds.ToText()}",
        };
    }
}
