/*
 * Reads the ticket and museum coin amounts that a new player begins with, and requires both to be
 * zero or more before GameValues uses them as defaults.
 */
using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>What a new player starts with; every other value starts at 0.</summary>
internal sealed record FirstUseValues(int TicketValue, int MuseumCoin)
{
    public const string FileName = "scenes/DataManager";

    public static FirstUseValues Read(string folder)
    {
        var file = new DataFile(folder, FileName);
        var values = file.Read<FirstUseValues>(FirstUseJson.Default);
        file.Require(values.TicketValue >= 0, "ticketValue", "must not be negative");
        file.Require(values.MuseumCoin >= 0, "museumCoin", "must not be negative");
        return values;
    }
}

[JsonSerializable(typeof(FirstUseValues))]
internal sealed partial class FirstUseJson : JsonSerializerContext;
