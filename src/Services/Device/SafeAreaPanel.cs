namespace Dunecomber.Services;

/// <summary>
/// Fits its object's <see cref="UIRect"/> to the device's safe area, at the start and whenever that changes.
/// </summary>
public class SafeAreaPanel : Component
{
    private Rect? _fitted;

    protected override void OnFirstFrame() => OnFrame();

    protected override void OnFrame()
    {
        var safeArea = Platform.Device.SafeArea;
        if (safeArea == _fitted)
            return;
        _fitted = safeArea;
        UpdateRect(safeArea, Screen.Width, Screen.Height);
    }

    public virtual void UpdateRect(Rect safeArea, int width, int height)
    {
        var (panel, screen) = (Owner.Get<UIRect>()!, new Vector2(width, height));
        panel.AnchorMin = safeArea.Min / screen;
        panel.AnchorMax = safeArea.Max / screen;
        panel.AnchoredPosition = Vector2.Zero;
        panel.SizeDelta = Vector2.Zero;
    }
}
