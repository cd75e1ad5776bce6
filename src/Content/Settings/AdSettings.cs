/*
 * Loads the ad units and interval from their data file and tests them in Read, after which Create
 * copies them field by field into an AdsManager without testing again, so the checks must have run
 * first.
 */
namespace Dunecomber.Content;

internal sealed record AdSettings(
    string SdkKey, string[] InterstitialAdUnitIDs, string[] InterstitialAdUnitIDsIOS, string[] RewardedAdUnitIDs,
    string[] RewardedAdUnitIDsIOS, string BannerAdUnitID, string BannerAdUnitIDIOS, float Interval = 15)
{
    public static AdSettings Read(string folder)
    {
        var file = new DataFile(folder, AdsManager.ScriptablePath);
        var ads = file.Read<AdSettings>(ServiceJson.Default);
        RequireUnits(ads.InterstitialAdUnitIDs, "interstitialAdUnitIDs");
        RequireUnits(ads.RewardedAdUnitIDs, "rewardedAdUnitIDs");
        // The comparison is exact and case-sensitive: ["a", "b"] against ["b"] leaves "b" in
        // common and fails, with both fields named in the fault.
        file.RequireTogether(!ads.RewardedAdUnitIDs.Intersect(ads.InterstitialAdUnitIDs).Any(),
            ["interstitialAdUnitIDs", "rewardedAdUnitIDs"], "must not share a unit");
        file.RequireBetween(ads.Interval, 0, 3600, "interval");
        return ads;

        // The length test comes first because an empty list contains no empty string and would
        // pass the second test alone.
        void RequireUnits(string[] units, string field) =>
            file.Require(units.Length > 0 && !units.Contains(""), field,
                "must list at least one unit, and no empty one");
    }

    public AdsManager Create() => new()
    {
        sdkKey = SdkKey,
        interstitialAdUnitIDs = InterstitialAdUnitIDs,
        interstitialAdUnitIDsIOS = InterstitialAdUnitIDsIOS,
        rewardedAdUnitIDs = RewardedAdUnitIDs,
        rewardedAdUnitIDsIOS = RewardedAdUnitIDsIOS,
        bannerAdUnitID = BannerAdUnitID,
        bannerAdUnitIDIOS = BannerAdUnitIDIOS,
        interval = Interval,
    };
}
