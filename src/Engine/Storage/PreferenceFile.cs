using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dunecomber.Engine;

/// <summary>The values of the <see cref="PreferenceStore"/>, in the shape of its file.</summary>
internal sealed record PreferenceFile(
    Dictionary<string, int> Int, Dictionary<string, float> Float, Dictionary<string, string> String)
{
    /// <summary>
    /// Null for bytes that are damaged: besides what does not parse, a key written twice, a key under two types, and
    /// one of <paramref name="intKeys"/> under another type than integer.
    /// </summary>
    public static PreferenceFile? Parse(byte[] bytes, IReadOnlySet<string> intKeys)
    {
        try
        {
            var values = JsonSerializer.Deserialize(bytes, PreferenceJson.Default.PreferenceFile);
            if (values is null || values.String.ContainsValue(null!))
                return null;
            string[] otherKeys = [.. values.Float.Keys, .. values.String.Keys];
            bool isWhole = otherKeys.Length == otherKeys.Distinct().Count()
                && !otherKeys.Any(key => intKeys.Contains(key) || values.Int.ContainsKey(key));
            return isWhole ? values : null;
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
