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
        file.RequireNotNegative(values.TicketValue, "ticketValue");
        file.RequireNotNegative(values.MuseumCoin, "museumCoin");
        return values;
    }
}

[JsonSerializable(typeof(FirstUseValues))]
internal sealed partial class FirstUseJson : JsonSerializerContext;
