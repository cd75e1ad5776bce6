/// <summary>What the attribution service knows this build by.</summary>
public sealed class AttributionParams
{
    public const string ScriptablePath = "AttributionParams";

    public required string tokenIOS;
    public required string tokenAndroid;

    /// <summary>The advertising partner whose data sharing follows the player's region.</summary>
    public required string partnerName;

    public required string tokenStart;
    public required string[] tokenFossils;
    public required string[] tokenInterstitials;
    public required string[] tokenRewards;

    public static AttributionParams Instance => Assets.Load<AttributionParams>(ScriptablePath);

    public string AppToken => tokenAndroid;
}
