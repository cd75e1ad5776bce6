public static class Spending
{
    /// <summary>Adds to a balance, which stops at the largest integer instead of wrapping round.</summary>
    public static void Earn(this LevelValue balance, int amount) =>
        balance.Value = int.CreateSaturating((long)balance.Value + amount);

    /// <summary>
    /// Pays the price and runs <paramref name="okAction"/>, or leaves a short balance alone and runs
    /// <paramref name="ngAction"/>.
    /// </summary>
    public static void Spend(
        this LevelValue balance, int price, Action? okAction, Action? ngAction, SceneObject? shortageDialog = null)
    {
        if (balance.Value < price)
        {
            shortageDialog?.SetActive(true);
            ngAction?.Invoke();
            return;
        }
        balance.Value -= price;
        okAction?.Invoke();
    }
}
