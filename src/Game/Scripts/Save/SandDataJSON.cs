using System.Buffers;
using System.Text.Json;
using System.Text.Json.Serialization;

/// <summary>
/// Holds the sand's vertices and keeps them in a file: one length-prefixed string of JSON, and any tail.
/// </summary>
public sealed class SandDataJSON : Component
{
    public const string FileName = ".savedata.json";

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
    /// Takes the saved heights. A file that does not fit this grid, with fewer vertices than it, a vertex elsewhere or
    /// a height that the stage could not have, is damaged: it is set aside, and the surface stays as generated. A longer
    /// list ends in vertices that are ignored.
    /// </summary>
    /// <param name="couldHave">Whether the vertex of an index can have come to a height.</param>
    /// <returns>Whether a file was taken; if not, the disk holds no surface of this stage.</returns>
    public bool Load(Func<int, float, bool> couldHave)
    {
        var grid = Data.vertBuffer;
        try
        {
            var saved = World.Current.Saves.Read(FileName, file => Decode(file) is { } vertices
                && vertices.Length >= grid.Length
                && vertices.Take(grid.Length).Index().All(each => Fits(each.Index, each.Item)) ? vertices : null);
            if (saved is null)
                return false;
            for (int i = 0; i < grid.Length; i++)
                grid[i].Y = saved[i].Y;
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            DebugLog.Warning($"Could not read {FileName}: {error.Message}");
            return false;
        }

        bool Fits(int i, Vector3 vertex) => vertex.X == grid[i].X && vertex.Z == grid[i].Z && couldHave(i, vertex.Y);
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

    /// <returns>Null for a file that is damaged.</returns>
    private static Vector3[]? Decode(byte[] file)
    {
        try
        {
            using var reader = new BinaryReader(new MemoryStream(file));
            int length = reader.Read7BitEncodedInt();
            int start = (int)reader.BaseStream.Position;
            return length >= 0 && length <= file.Length - start
                ? JsonSerializer.Deserialize(file.AsSpan(start, length), SandJson.Default.SaveData)?.vertBuffer
                : null;
        }
        catch (Exception error) when (error is EndOfStreamException or FormatException or JsonException)
        {
            return null;
        }
    }

    public sealed class SaveData
    {
        public Vector3[] vertBuffer = [];
    }
}

[JsonSourceGenerationOptions(IncludeFields = true, PropertyNamingPolicy = JsonKnownNamingPolicy.CamelCase)]
[JsonSerializable(typeof(SandDataJSON.SaveData))]
internal sealed partial class SandJson : JsonSerializerContext;
