using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dunecomber.Engine;

/// <summary>The values of the <see cref="PreferenceStore"/>, in the shape of its file.</summary>
internal sealed record PreferenceFile(
    Dictionary<string, int> Int, Dictionary<string, float> Float, Dictionary<string, string> String)
{
    /// <summary>
    /// Null for bytes that are damaged: besides what does not parse, a key written twice and a key under two types,
    /// what no play can leave: a key of <paramref name="writable"/> under another type than its own, or beyond its
    /// bounds.
    /// </summary>
    public static PreferenceFile? Parse(byte[] bytes, WritableKeys writable)
    {
        try
        {
            var values = JsonSerializer.Deserialize(bytes, PreferenceJson.Default.PreferenceFile);
            if (values is null || values.String.ContainsValue(null!))
                return null;
            string[] otherKeys = [.. values.Float.Keys, .. values.String.Keys];
            bool isWhole = otherKeys.Length == otherKeys.Distinct().Count() && !otherKeys.Any(values.Int.ContainsKey);
            bool couldBePlayed = values.Int.All(value => CouldBe(value.Key, ValueKind.Integer, value.Value))
                && values.Float.All(value => CouldBe(value.Key, ValueKind.Float, value.Value))
                && values.String.All(value => !writable.TryGetValue(value.Key, out var bounds)
                    || bounds.Holds(value.Value));
            return isWhole && couldBePlayed ? values : null;

            bool CouldBe(string key, ValueKind kind, double value) =>
                !writable.TryGetValue(key, out var bounds) || bounds.Kind == kind && bounds.Holds(value);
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
