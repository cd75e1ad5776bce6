/// <summary>
/// The settings window: a switch each for sound and vibration and, where the law asks for it, the consent form.
/// </summary>
public sealed class SettingsDialog : Component
{
    public const string IsActive = "IsActive";
    public const string OnState = "Switch_On", OffState = "Switch_Off";

    public required SceneObject settingWindow;

    /// <summary>Opens the window, and closes it again.</summary>
    public required Button interactButton;
    public required Button privacySettingsButton;

    /// <summary>Holds the two switches.</summary>
    public required SceneObject soundsObject;
    public required Button soundButton, hapticButton;
    public required Animator soundAnimator, hapticAnimator;

    private Sheet _sheet = null!;

    public bool IsActiveAudio
    {
        get => DataManager.Main.isMuteAudio.Value == 0;
        set
        {
            DataManager.Main.isMuteAudio.Value = value ? 0 : 1;
            if (SoundManager.Exists)
                SoundManager.Main.UpdateMute();
            soundAnimator.SetBool(IsActive, value);
        }
    }

    public bool IsActiveHaptic
    {
        get => DataManager.Main.isMuteHaptic.Value == 0;
        set
        {
            DataManager.Main.isMuteHaptic.Value = value ? 0 : 1;
            hapticAnimator.SetBool(IsActive, value);
        }
    }

    protected override void OnCreate()
    {
        soundButton.OnClick += FlipSound;
        hapticButton.OnClick += FlipHaptic;
        settingWindow.SetActive(false);

        // Asked for by hand, so the shop or an offer that the vehicle comes to meanwhile waits under it.
        _sheet = new Sheet(this, settingWindow.SetActive, staysOnTop: true);
        interactButton.OnClick += () =>
        {
            _sheet.Want(!settingWindow.ActiveSelf);
            RefreshSwitches();
        };
        privacySettingsButton.OnClick += GDPR.ShowDynamic;
        privacySettingsButton.Owner.SetActive(GDPR.IsGDPRTarget);
        soundsObject.SetActive(true);
    }

    /// <summary>Applies both settings again, and puts the switches in their positions without sliding.</summary>
    public void RefreshSwitches()
    {
        (IsActiveAudio, IsActiveHaptic) = (IsActiveAudio, IsActiveHaptic);
        soundAnimator.Play(IsActiveAudio ? OnState : OffState);
        hapticAnimator.Play(IsActiveHaptic ? OnState : OffState);
    }

    private void FlipSound()
    {
        if (!SoundManager.Exists)
            return;
        IsActiveAudio = !IsActiveAudio;
        if (IsActiveAudio)
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
    }

    private void FlipHaptic()
    {
        IsActiveHaptic = !IsActiveHaptic;
        if (IsActiveHaptic)
            HapticManager.Main.Play(HapticType.MediumImpact);
    }
}
