namespace Dunecomber.Services;

/// <summary>
/// Services that open no connection: the ads are the game's own cards, and events stay in the save folder.
/// </summary>
public static class LocalServices
{
    public static void Install(ServiceConditions conditions, IAdPresenter presenter)
    {
        var device = new LocalDevice(conditions);
        Platform.Install(device, new LocalAdService(conditions, device, presenter),
            new LocalPlayAnalytics(conditions), new LocalAppAnalytics(), new LocalAttribution());
    }
}
