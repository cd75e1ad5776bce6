/// <summary>The usual ways of binding an offer to its buttons.</summary>
public static class Offers
{
    /// <summary>Grants for a rewarded ad or a ticket, reporting the stage that is current now.</summary>
    public static void Offer(this RewardButton button, AdsManager.RewardType type, Action grant) =>
        button.Init((int)type, null, null, grant, null, type, DataManager.Main.currentLevel.Value);

    /// <summary>Grants for nothing, and reports that the free first use was taken.</summary>
    public static void OfferFree(this Button button, string eventName, Action grant) => button.OnClick += () =>
    {
        AnalyticsManager.MiscEvent(eventName, DataManager.Main.currentLevel.Value);
        grant();
    };

    /// <summary>
    /// Shows the free button until its first use has been taken and the rewarded one after; neither when nothing is
    /// left.
    /// </summary>
    public static void ShowEither(
        Button free, RewardButton rewarded, DataManager.Flag firstUse, bool isAvailable = true)
    {
        bool used = DataManager.Main.GetFlag(firstUse);
        free.Owner.SetActive(isAvailable && !used);
        rewarded.SetActive(isAvailable && used);
    }
}
