public static class Spending
{
    /// <summary>Pays the price and runs <paramref name="okAction"/>, or leaves a short balance alone and runs <paramref name="ngAction"/>.</summary>
    public static void Spend(this LevelValue balance, int price, Action? okAction, Action? ngAction, SceneObject? shortageDialog = null)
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
