/// <summary>The event tokens. Entry k of a table belongs to occurrence 10 × (k + 1).</summary>
public static class AttributionTokens
{
    public static string TokenStart => AttributionParams.Instance.tokenStart;
    public static string[] TokenFossils => AttributionParams.Instance.tokenFossils;
    public static string[] TokenInterstitials => AttributionParams.Instance.tokenInterstitials;
    public static string[] TokenRewards => AttributionParams.Instance.tokenRewards;
}
