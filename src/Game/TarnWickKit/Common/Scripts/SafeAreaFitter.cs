namespace TarnWickKit.Common;

/// <summary>
/// Anchors a rectangle to the device's safe area, anew whenever that changes or the device is turned.
/// </summary>
public sealed class SafeAreaFitter : Component
{
    /// <summary>Its parent's rectangle must be the whole screen.</summary>
    public UIRect? safeAreaContent;

    private Rect _lastSafeArea;
    private ScreenOrientation _screenOrientation;

    protected override void OnFrame()
    {
        var (safeArea, orientation) = (Platform.Device.SafeArea, Platform.Device.Orientation);
        if (safeAreaContent is null || (safeArea == _lastSafeArea && orientation == _screenOrientation))
            return;
        (_lastSafeArea, _screenOrientation) = (safeArea, orientation);
        safeAreaContent.AnchorMin = safeArea.Min / Screen.Size;
        safeAreaContent.AnchorMax = safeArea.Max / Screen.Size;
    }
}
