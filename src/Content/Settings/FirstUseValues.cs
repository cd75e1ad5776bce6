using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>What a new player starts with; every other value starts at 0.</summary>
internal sealed record FirstUseValues(int TicketValue, int MuseumCoin)
{
    public const string FileName = "scenes/DataManager";

    /// <summary>Each stands for an ad; this many outlast any play.</summary>
    private const int MostTickets = 999;

    public static FirstUseValues Read(string folder)
    {
        var file = new DataFile(folder, FileName);
        var values = file.Read<FirstUseValues>(FirstUseJson.Default);
        file.RequireBetween(values.TicketValue, 0, MostTickets, "ticketValue");
        file.RequireBetween(values.MuseumCoin, 0, MuseumCoinUIManager.MaxCoinValue, "museumCoin");
        return values;
    }
}

[JsonSerializable(typeof(FirstUseValues))]
internal sealed partial class FirstUseJson : JsonSerializerContext;
