namespace Dunecomber.Services;

/// <summary>What the ad service tells of the ads of one format. The first argument is always the unit id.</summary>
public sealed class AdNotifications
{
    public Action<string, AdInfo>? OnLoaded { get; set; }
    public Action<string, AdError>? OnLoadFailed { get; set; }
    public Action<string, AdInfo>? OnDisplayed { get; set; }
    public Action<string, AdError, AdInfo>? OnDisplayFailed { get; set; }
    public Action<string, AdInfo>? OnClicked { get; set; }
    public Action<string, AdReward, AdInfo>? OnRewarded { get; set; }
    public Action<string, AdInfo>? OnHidden { get; set; }
    public Action<string, AdInfo>? OnRevenuePaid { get; set; }
    public Action<string, AdInfo>? OnExpanded { get; set; }
    public Action<string, AdInfo>? OnCollapsed { get; set; }
}
