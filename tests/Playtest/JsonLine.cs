using System.Text.Json;

namespace Dunecomber.Playtest;

/// <summary>How every command reports: one JSON object a line, on standard output.</summary>
internal static class JsonLine
{
    public static void Print(object fields) =>
        Console.WriteLine(JsonSerializer.Serialize(fields, JsonSerializerOptions.Web));
}
