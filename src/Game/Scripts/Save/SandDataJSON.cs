using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Holds the sand's vertices and keeps them in a file: one length-prefixed string of JSON, and any tail.
/// </summary>
public sealed class SandDataJSON : Component
{
    public const string FileName = ".savedata.json";

    /// <summary>Far above any dune: a height beyond it, up or down, is damage.</summary>
    private const float MostHeight = 10;

    private const int UsualBytesPerVertex = 42;

    public SaveData Data { get; private set; } = new();

    public void Init() => Data = new SaveData();

    public string GetSecureDataPath() => World.Current.Saves.Path + "/" + FileName;

    /// <summary>
    /// Only the heights are copied here; the text, which takes far longer, is made on the writer's thread.
    /// </summary>
    public Func<byte[]> TakeContent()
    {
        var grid = Data.vertBuffer;
        float[] heights = Array.ConvertAll(grid, vertex => vertex.Y);
        return () => Encode(new SaveData { vertBuffer = [.. heights.Select((height, i) => grid[i].WithY(height))] });
    }

    /// <summary>
    /// Takes the saved heights that fit this grid. What is missing or damaged stays as it was generated.
    /// </summary>
    public void Load()
    {
        try
        {
            var saved = Decode(World.Current.Saves.Read(FileName)
                ?? throw new FileNotFoundException("There is no such file."));
            var grid = Data.vertBuffer;
            for (int i = 0; i < Math.Min(saved.Length, grid.Length); i++)
            {
                if (MathF.Abs(saved[i].Y) <= MostHeight && saved[i].X == grid[i].X && saved[i].Z == grid[i].Z)
                    grid[i].Y = saved[i].Y;
            }
        }
        catch (Exception error)
            when (error is IOException or UnauthorizedAccessException or FormatException or JsonException)
        {
            DebugLog.Warning($"Could not read {FileName}: {error.Message}");
        }
    }

    private static byte[] Encode(SaveData record)
    {
        // Written to a stream, the text is not gathered in pooled buffers that would outlast the save.
        using var text = new MemoryStream(record.vertBuffer.Length * UsualBytesPerVertex);
        JsonSerializer.Serialize(text, record, SandJson.Default.SaveData);
        using var prefix = new MemoryStream();
        using var writer = new BinaryWriter(prefix);
        writer.Write7BitEncodedInt((int)text.Length);
        return [.. prefix.ToArray(), .. text.GetBuffer().AsSpan(0, (int)text.Length)];
    }

    private static Vector3[] Decode(byte[] file)
    {
        using var reader = new BinaryReader(new MemoryStream(file));
        int length = reader.Read7BitEncodedInt();
        int start = (int)reader.BaseStream.Position;
        if (length < 0 || length > file.Length - start)
            throw new FormatException("The text runs past the end of the file.");
        return JsonSerializer.Deserialize(file.AsSpan(start, length), SandJson.Default.SaveData)?.vertBuffer ?? [];
    }

    public sealed class SaveData
    {
        public Vector3[] vertBuffer = [];
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SandDataJSON.SaveData))]
internal sealed partial class SandJson : JsonSerializerContext;
