using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dunecomber.Engine;

/// <summary>The values of the <see cref="PreferenceStore"/>, in the shape of its file.</summary>
internal sealed record PreferenceFile(
    Dictionary<string, int> Int, Dictionary<string, float> Float, Dictionary<string, string> String)
{
    /// <summary>
    /// Null for bytes that are damaged: besides what does not parse, a key written twice and a key under two types,
    /// what no play can leave: one of the <paramref name="gameValues"/> under another type than integer, or outside
    /// its range, and a float that is not finite or beyond <see cref="PreferenceStore.MostFloat"/> either way.
    /// </summary>
    /// <param name="gameValues">Keys held as integers, each with the most that it may be; none may be negative.
    /// </param>
    public static PreferenceFile? Parse(byte[] bytes, IReadOnlyDictionary<string, int> gameValues)
    {
        try
        {
            var values = JsonSerializer.Deserialize(bytes, PreferenceJson.Default.PreferenceFile);
            if (values is null || values.String.ContainsValue(null!))
                return null;
            string[] otherKeys = [.. values.Float.Keys, .. values.String.Keys];
            bool isWhole = otherKeys.Length == otherKeys.Distinct().Count()
                && !otherKeys.Any(key => gameValues.ContainsKey(key) || values.Int.ContainsKey(key));
            bool couldBePlayed = values.Float.Values.All(value => float.Abs(value) <= PreferenceStore.MostFloat)
                && values.Int.All(value => !gameValues.TryGetValue(value.Key, out int most)
                    || value.Value >= 0 && value.Value <= most);
            return isWhole && couldBePlayed ? values : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    public byte[] ToBytes() => JsonSerializer.SerializeToUtf8Bytes(this, PreferenceJson.Default.PreferenceFile);
}

[JsonSourceGenerationOptions(
    PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase,
    NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    AllowDuplicateProperties = false,
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
