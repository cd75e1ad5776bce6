/// <summary>Stops the steering and shows a dialog once the device has been without a network for a while.</summary>
public sealed class OfflinePause : Component
{
    private const float GraceSeconds = 2;

    public required SceneObject errorDialog;
    public required Button closeButton;

    private float _errorTimer;

    protected override void OnCreate() => closeButton.OnClick += CloseDialog;

    protected override void OnFrame()
    {
        _errorTimer = Platform.Device.IsReachable ? 0 : _errorTimer + Clock.DeltaTime;
        if (_errorTimer <= GraceSeconds)
            return;
        InputManager.Main.SetActive(false);
        errorDialog.SetActive(true);
    }

    /// <summary>While the device stays offline, the next frame shows the dialog again.</summary>
    public void CloseDialog()
    {
        errorDialog.SetActive(false);
        InputManager.Main.SetActive(true);
    }
}
