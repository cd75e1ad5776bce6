/// <summary>The music, the one-shot clips and the loops of the whole run. It needs the scene's game values.</summary>
public sealed class SoundManager : Component
{
    public const int ClickClip = 0;
    public const int UpgradeClip = 1;
    public const int GainClip = 2;
    public const int FossilClip = 3;
    public const int VacuumLoop = 0;

    private const float MusicFadeSeconds = 10;
    private const float LoopRisePerSecond = 10;
    private const float AdMuteDelay = 0.5f;

    public required AudioSource speaker;
    public required AudioSource bgm;
    public List<AudioClip> clips = [];
    public List<AudioSource> loopClips = [];

    public static SoundManager Main => Singleton<SoundManager>.Get();

    /// <summary>False in the boot scene, which comes before the first manager.</summary>
    public static bool Exists => Singleton<SoundManager>.Find() is not null;

    private static bool IsSoundActive => DataManager.Main.isMuteAudio.Value == 0;

    protected override void OnCreate()
    {
        if (!Singleton<SoundManager>.Claim(this))
            return;
        Owner.KeepAcrossScenes();
        bgm.Volume = 0;
        Tween.Value(0, 1, MusicFadeSeconds, volume => bgm.Volume = volume).BoundTo(Owner);
        UpdateMute();
    }

    protected override void OnFrame()
    {
        foreach (var loop in loopClips)
        {
            loop.Volume = IsSoundActive ? loop.Volume - Clock.DeltaTime : 0;
            if (loop.Volume <= 0)
                loop.Stop();
        }
    }

    /// <summary>Overlapping calls overlap.</summary>
    public void PlayClip(int clipIndex)
    {
        if (IsSoundActive)
            World.Current.Mixer.PlayOneShot(clips[clipIndex]);
    }

    /// <summary>A second call cuts the first short.</summary>
    public void PlayClipFromSpeaker(int clipIndex)
    {
        if (!IsSoundActive)
            return;
        speaker.Clip = clips[clipIndex];
        speaker.Play();
    }

    /// <summary>Holds a loop up. It fades within a second of the last call.</summary>
    public void PlayLoopClip(int clipIndex, bool isMaxVolume)
    {
        if (!IsSoundActive)
            return;
        var loop = loopClips[clipIndex];
        if (!loop.IsPlaying)
            loop.Play();
        loop.Volume = isMaxVolume ? 1 : loop.Volume + LoopRisePerSecond * Clock.DeltaTime;
    }

    public void UpdateMute() => SetAudible(IsSoundActive);

    /// <summary>
    /// Silences everything shortly, whatever the player has chosen, until the next <see cref="UpdateMute"/>.
    /// </summary>
    public void MuteForAds() => Tween.DelayedCall(AdMuteDelay, () => SetAudible(false)).BoundTo(Owner);

    private void SetAudible(bool audible)
    {
        foreach (var listener in Scene.FindAll<AudioListener>(includeInactive: true))
            listener.Enabled = audible;
        if (!audible)
            bgm.Pause();
        else if (!bgm.IsPlaying)
            bgm.Play();
    }
}
