/*
 * Turns an event into one line of JSON and appends it to a file that the journals of several
 * services share, told apart by the service field. Write builds the whole line in memory and hands
 * it over in one append, while WriteField picks the JSON form of each value.
 */
using System.Buffers;
using System.Globalization;
using System.Text.Json;

namespace Dunecomber.Services;

/// <summary>Where one service's events end: a line of JSON each, in a bounded file of the save folder.</summary>
public sealed class EventJournal(string service)
{
    public const string FileName = "events.jsonl";

    private const long SizeLimit = 1 << 20;

    public void Write(string name, params ReadOnlySpan<(string Name, object? Value)> data)
    {
        var line = new ArrayBufferWriter<byte>();
        // Disposal flushes the writer, so the buffer holds the complete line only after this
        // block.
        using (var json = new Utf8JsonWriter(line))
        {
            json.WriteStartObject();
            json.WriteString("time", Clock.Now);
            json.WriteString("service", service);
            json.WriteString("event", name);
            json.WriteStartObject("data");
            foreach (var (key, value) in data)
                WriteField(json, key, value);
            json.WriteEndObject();
            json.WriteEndObject();
        }
        World.Current.Saves.Append(FileName, [.. line.WrittenSpan, (byte)'\n'], SizeLimit);
    }

    private static void WriteField(Utf8JsonWriter json, string key, object? value)
    {
        // Numbers go through double, so a float of 0.1 is written as 0.10000000149011612. Other
        // types, such as enums, become text, and a null leaves its field out.
        if (value is int or float or double)
            json.WriteNumber(key, Convert.ToDouble(value, CultureInfo.InvariantCulture));
        else if (value is not null)
            json.WriteString(key, Convert.ToString(value, CultureInfo.InvariantCulture));
    }
}
