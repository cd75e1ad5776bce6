namespace Dunecomber.Services;

/// <summary>The circumstances that the local services act out. They may change while the game runs.</summary>
public sealed class ServiceConditions
{
    public ConsentRegion Region { get; set; } = ConsentRegion.Other;
    public NetworkMode Network { get; set; }
    public Rect SafeArea { get; set; } = Screen.Area;
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>While it is set, the ad service does not finish starting.</summary>
    public bool StallsAdStart { get; set; }

    public bool FailsAdLoads { get; set; }
    public bool FailsAdShows { get; set; }

    /// <summary>When there is one, the device has a tracking prompt, and this is how it is answered.</summary>
    public TrackingAnswer? TrackingAnswer { get; set; }
}
