namespace Dunecomber.Content;

/// <summary>Asks for consent once, and is gone with the answer.</summary>
public sealed class ConsentForm : Component
{
    public required Button agreeButton;
    public required Button declineButton;
    public required Action<bool> answered;

    protected override void OnCreate()
    {
        Owner.KeepAcrossScenes();
        agreeButton.OnClick += () => Answer(true);
        declineButton.OnClick += () => Answer(false);
    }

    private void Answer(bool agrees)
    {
        // The boot scene has no sound yet.
        if (SoundManager.Exists)
            SoundManager.Main.PlayClip(SoundManager.ClickClip);
        Owner.SetActive(false);
        Owner.Destroy();
        answered(agrees);
    }
}
