using System.Text.Json;

namespace Dunecomber.Engine;

/// <summary>
/// Any plain record as compact JSON, fields included. The text does not depend on the user's culture.
/// </summary>
public static class RecordJson
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true };

    public static string Write<T>(T record) => JsonSerializer.Serialize(record, Options);

    /// <summary>Gives <paramref name="fallback"/> for a text that is empty or makes no record.</summary>
    public static T Read<T>(string json, T fallback)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? fallback;
        }
        catch (Exception)
        {
            // A record's own constructor or setter may refuse a stored value, with an exception of any kind.
            return fallback;
        }
    }
}
