namespace TarnWickKit.Common;

/// <summary>Anchors a rectangle to the device's safe area, at the start and whenever that changes.</summary>
public sealed class SafeAreaFitter : Component
{
    /// <summary>Its parent's rectangle must be the whole screen.</summary>
    public UIRect? safeAreaContent;

    private Rect? _lastSafeArea;

    protected override void OnFrame()
    {
        var safeArea = Platform.Device.SafeArea;
        if (safeAreaContent is null || safeArea == _lastSafeArea)
            return;
        _lastSafeArea = safeArea;
        safeAreaContent.AnchorMin = safeArea.Min / Screen.Size;
        safeAreaContent.AnchorMax = safeArea.Max / Screen.Size;
    }
}
