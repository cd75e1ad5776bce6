/// <summary>A panel that fills the safe area down to the banner's upper edge.</summary>
public sealed class SafeAreaBanner : SafeAreaPanel
{
    public override void UpdateRect(Rect safeArea, int width, int height)
    {
        int banner = AdsManager.Instance.GetAdaptiveBannerHeight();
        base.UpdateRect(safeArea with { Y = safeArea.Y + banner, Height = safeArea.Height - banner }, width, height);
    }
}
