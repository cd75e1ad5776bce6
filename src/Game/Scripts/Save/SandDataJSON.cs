using System.Buffers;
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

    /// <summary>Each of a vertex's numbers at its longest, with the names and the marks between.</summary>
    private const int MostBytesPerVertex = 64;

    /// <summary>Keeps the text writer's own buffer small.</summary>
    private const int VerticesPerFlush = 1024;

    public SaveData Data { get; private set; } = new();

    public void Init() => Data = new SaveData();

    public string GetSecureDataPath() => World.Current.Saves.Path + "/" + FileName;

    /// <summary>
    /// Only the heights are copied here, into a pooled buffer; the text, which takes far longer, is made on the
    /// writer's thread.
    /// </summary>
    public Func<byte[]> TakeContent()
    {
        var grid = Data.vertBuffer;
        float[] heights = ArrayPool<float>.Shared.Rent(grid.Length);
        for (int i = 0; i < grid.Length; i++)
            heights[i] = grid[i].Y;
        return () =>
        {
            try
            {
                return Encode(grid, heights);
            }
            finally
            {
                ArrayPool<float>.Shared.Return(heights);
            }
        };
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

    /// <summary>
    /// The text is made in a pooled buffer, so that the file is the one large array that a save leaves behind. Of the
    /// grid only the axes that never change are read.
    /// </summary>
    private static byte[] Encode(Vector3[] grid, float[] heights)
    {
        byte[] buffer = ArrayPool<byte>.Shared.Rent(grid.Length * MostBytesPerVertex + MostBytesPerVertex);
        try
        {
            using var text = new MemoryStream(buffer);
            using (var json = new Utf8JsonWriter(text))
            {
                json.WriteStartObject();
                json.WriteStartArray(nameof(SaveData.vertBuffer));
                for (int i = 0; i < grid.Length; i++)
                {
                    json.WriteStartObject();
                    json.WriteNumber("x", grid[i].X);
                    json.WriteNumber("y", heights[i]);
                    json.WriteNumber("z", grid[i].Z);
                    json.WriteEndObject();
                    if (i % VerticesPerFlush == 0)
                        json.Flush();
                }
                json.WriteEndArray();
                json.WriteEndObject();
            }
            using var prefix = new MemoryStream();
            using var writer = new BinaryWriter(prefix);
            writer.Write7BitEncodedInt((int)text.Position);
            return [.. prefix.ToArray(), .. buffer.AsSpan(0, (int)text.Position)];
        }
        finally
        {
            ArrayPool<byte>.Shared.Return(buffer);
        }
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
