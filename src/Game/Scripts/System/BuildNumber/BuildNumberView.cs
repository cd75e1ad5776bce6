/// <summary>Shows the version and, in brackets, the build number.</summary>
public sealed class BuildNumberView : Component
{
    public required Label versionLabel;

    protected override void OnFirstFrame() =>
        versionLabel.Text = $"{Platform.Device.AppVersion} ({Platform.Device.BuildNumber})";
}
