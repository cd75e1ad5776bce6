namespace Dunecomber.Services;

/// <summary>
/// The services of the current run. Every one of them answers on the frame loop, never inside the asking call.
/// </summary>
public static class Platform
{
    private static readonly PerRun<Installed?> Run = new(() => null);

    public static IDevice Device => Services.Device;
    public static IAdService Ads => Services.Ads;
    public static IPlayAnalytics PlayAnalytics => Services.PlayAnalytics;
    public static IAppAnalytics AppAnalytics => Services.AppAnalytics;
    public static IAttribution Attribution => Services.Attribution;

    private static Installed Services => Run.Value ?? throw new InvalidOperationException("No services are installed.");

    internal static void Install(IDevice device, IAdService ads,
        IPlayAnalytics playAnalytics, IAppAnalytics appAnalytics, IAttribution attribution) =>
        Run.Value = new Installed(device, ads, playAnalytics, appAnalytics, attribution);

    private sealed record Installed(IDevice Device, IAdService Ads,
        IPlayAnalytics PlayAnalytics, IAppAnalytics AppAnalytics, IAttribution Attribution);
}
