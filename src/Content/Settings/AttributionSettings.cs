/*
 * Reads the attribution tokens from their data file, has Read check the start token and the three
 * token tables, and lets Create copy them unchanged into an AttributionParams.
 */
namespace Dunecomber.Content;

internal sealed record AttributionSettings(
    string TokenIOS, string TokenAndroid, string PartnerName, string TokenStart,
    string[] TokenFossils, string[] TokenInterstitials, string[] TokenRewards)
{
    /// <summary>
    /// The exact length of each of the three tables, so changing it means changing all three lists
    /// in the data file too.
    /// </summary>
    private const int Milestones = 10;
    private const int TokenLength = 6;

    public static AttributionSettings Read(string folder)
    {
        var file = new DataFile(folder, AttributionParams.ScriptablePath);
        var settings = file.Read<AttributionSettings>(ServiceJson.Default);
        RequireToken(settings.TokenStart, "tokenStart");
        RequireTable(settings.TokenFossils, "tokenFossils");
        RequireTable(settings.TokenInterstitials, "tokenInterstitials");
        RequireTable(settings.TokenRewards, "tokenRewards");
        return settings;

        void RequireTable(string[] tokens, string field)
        {
            // The count is tested before the tokens, so a list of the wrong length is reported as
            // a whole. After that a fault names its place, such as "tokenFossils[3]" for the
            // fourth token.
            file.Require(tokens.Length == Milestones, field, $"must hold {Milestones} tokens");
            foreach (var (index, token) in tokens.Index())
                RequireToken(token, $"{field}[{index}]");
        }

        // Only ASCII counts: "abc12x" passes, while "ABC12X" and "abc12" fail.
        void RequireToken(string token, string field) =>
            file.Require(
                token.Length == TokenLength && token.All(c => char.IsAsciiLetterLower(c) || char.IsAsciiDigit(c)),
                field, $"must be {TokenLength} lowercase letters or digits");
    }

    public AttributionParams Create() => new()
    {
        tokenIOS = TokenIOS,
        tokenAndroid = TokenAndroid,
        partnerName = PartnerName,
        tokenStart = TokenStart,
        tokenFossils = TokenFossils,
        tokenInterstitials = TokenInterstitials,
        tokenRewards = TokenRewards,
    };
}
