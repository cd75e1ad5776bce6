using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;
using System.Text.Json.Serialization.Metadata;
using static System.FormattableString;

namespace Dunecomber.Engine;

/// <summary>
/// One authored JSON file, read into a record whose members are its fields (in camel case). Whatever is missing,
/// unknown or wrong stops the start with a line that names the file and the field.
/// </summary>
/// <param name="fileName">Relative to <paramref name="folder"/>, without ".json".</param>
public sealed class DataFile(string folder, string fileName)
{
    private readonly string _path = Path.Combine(folder, fileName + ".json");

    /// <param name="types">A generated context that knows <typeparamref name="T"/>.</param>
    public T Read<T>(JsonSerializerContext types)
    {
        var options = new JsonSerializerOptions
        {
            TypeInfoResolver = types,
            PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
            RespectNullableAnnotations = true,
            RespectRequiredConstructorParameters = true,
            AllowDuplicateProperties = false,
            UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
            Converters = { new ColorConverter(), new VectorConverter() },
        };
        try
        {
            string json = Text(WholeFile.Read(_path) ?? throw new FileNotFoundException());
            using var document = JsonDocument.Parse(json);
            RefuseOddValues(document.RootElement, "");
            return JsonSerializer.Deserialize(json, (JsonTypeInfo<T>)options.GetTypeInfo(typeof(T)))!;
        }
        catch (JsonException error)
        {
            string field = error.Path is { Length: > 2 } path ? path[2..] : $"line {(error.LineNumber ?? 0) + 1}";
            string reason = error.Message.Split([" Path:", " LineNumber:"], StringSplitOptions.None)[0];
            throw Fault(field, $"is not valid ({reason.TrimEnd('.')})");
        }
        catch (InvalidDataException error)
        {
            throw new StartupException(
                $"{_path} is no data file, as {error.Message}: restore it, or name the data folder with --data-dir.");
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            throw new StartupException($"{_path} cannot be read: restore it, or name the data folder with --data-dir.");
        }
    }

    /// <summary>Decodes as a file read as text does, taking a byte-order mark into account.</summary>
    private static string Text(byte[] bytes)
    {
        using var reader = new StreamReader(new MemoryStream(bytes), detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
    }

    /// <param name="demand">Completes the sentence that begins with the field: "must be at least 1".</param>
    public void Require([DoesNotReturnIf(false)] bool condition, string field, string demand)
    {
        if (!condition)
            throw Fault(field, demand);
    }

    /// <summary>Demands a value from <paramref name="least"/> to <paramref name="most"/>, both included.</summary>
    /// <remarks>In double precision, which holds every 32-bit value and bound exactly.</remarks>
    public void RequireBetween(double value, double least, double most, string field) =>
        Require(value >= least && value <= most, field, Invariant($"must be from {least} to {most}"));

    /// <summary>Demands the range of <see cref="RequireBetween"/> of each item, which is named by its index.</summary>
    public void RequireEachBetween<T>(IEnumerable<T> values, double least, double most, string field)
        where T : INumberBase<T>
    {
        foreach (var (index, value) in values.Index())
            RequireBetween(double.CreateChecked(value), least, most, $"{field}[{index}]");
    }

    public void RequireName(string name, IEnumerable<string> known, string field) =>
        Require(known.Contains(name), field, $"names \"{name}\", which is none of: {string.Join(", ", known)}");

    /// <summary>Demands at least one name, and that each is among the <paramref name="known"/> ones.</summary>
    public void RequireNames(IReadOnlyCollection<string> names, IEnumerable<string> known, string field)
    {
        Require(names.Count > 0, field, "must not be empty");
        foreach (string name in names)
            RequireName(name, known, field);
    }

    private StartupException Fault(string field, string problem) =>
        new($"{_path}: {field} {problem}. Mend or restore the file.");

    /// <summary>
    /// The serialiser lets nulls into lists and reads a huge number as infinity. A field that may be absent is left
    /// out, never null.
    /// </summary>
    private void RefuseOddValues(JsonElement element, string field)
    {
        string shown = field.Length > 0 ? field.TrimStart('.') : "the content";
        Require(element.ValueKind != JsonValueKind.Null, shown, "must not be null");
        if (element.ValueKind == JsonValueKind.Number)
        {
            Require(element.TryGetSingle(out float number) && float.IsFinite(number), shown, "is too large");
        }
        else if (element.ValueKind == JsonValueKind.Object)
        {
            foreach (var member in element.EnumerateObject())
                RefuseOddValues(member.Value, $"{field}.{member.Name}");
        }
        else if (element.ValueKind == JsonValueKind.Array)
        {
            foreach (var (index, item) in element.EnumerateArray().Index())
                RefuseOddValues(item, $"{field}[{index}]");
        }
    }

    private sealed class ColorConverter : JsonConverter<Color>
    {
        public override Color Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            reader.GetString() is ['#', .. { Length: 6 } digits]
            && uint.TryParse(digits, NumberStyles.HexNumber, null, out uint rgb)
                ? Color.Hex(rgb)
                : throw new JsonException("A colour is written #RRGGBB.");

        public override void Write(Utf8JsonWriter writer, Color value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }

    private sealed class VectorConverter : JsonConverter<Vector3>
    {
        public override Vector3 Read(ref Utf8JsonReader reader, Type type, JsonSerializerOptions options) =>
            JsonElement.ParseValue(ref reader) is { ValueKind: JsonValueKind.Array } list
            && list.EnumerateArray().ToArray() is [var x, var y, var z] axes
            && axes.All(axis => axis.ValueKind == JsonValueKind.Number)
                ? new Vector3(x.GetSingle(), y.GetSingle(), z.GetSingle())
                : throw new JsonException("A point is written [x, y, z].");

        public override void Write(Utf8JsonWriter writer, Vector3 value, JsonSerializerOptions options) =>
            throw new NotSupportedException();
    }
}
