namespace Dunecomber.Services;

/// <summary>
/// Services that open no connection: the ads are the game's own cards, and events stay in the save folder.
/// </summary>
public static class LocalServices
{
    /// <summary>What these services leave in the preference store, under each key that they write.</summary>
    public static readonly IReadOnlyList<(string Key, Writable Writable)> Writables =
    [
        (LocalDevice.IdentifierKey, Writable.AnyText),
        (LocalAdService.ConsentKey, Writable.AnyInteger),
        (LocalAdService.CardsSeenKey, Writable.AnyInteger),
    ];

    public static void Install(ServiceConditions conditions, IAdPresenter presenter)
    {
        var device = new LocalDevice(conditions);
        Platform.Install(device, new LocalAdService(conditions, device, presenter),
            new LocalPlayAnalytics(conditions), new LocalAppAnalytics(), new LocalAttribution());
    }
}
