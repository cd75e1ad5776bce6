using System.Text.Json;
using System.Text.Json.Serialization;

namespace Dunecomber.Engine;

/// <summary>The values of the <see cref="PreferenceStore"/>, in the shape of its file.</summary>
internal sealed record PreferenceFile(
    Dictionary<string, int> Int, Dictionary<string, float> Float, Dictionary<string, string> String)
{
    /// <summary>Null for bytes that are damaged.</summary>
    public static PreferenceFile? Parse(byte[] bytes)
    {
        try
        {
            var values = JsonSerializer.Deserialize(bytes, PreferenceJson.Default.PreferenceFile);
            return values is null || values.String.ContainsValue(null!) ? null : values;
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
    RespectNullableAnnotations = true,
    RespectRequiredConstructorParameters = true,
    WriteIndented = true)]
[JsonSerializable(typeof(PreferenceFile))]
internal sealed partial class PreferenceJson : JsonSerializerContext;
