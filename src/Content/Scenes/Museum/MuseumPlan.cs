/*
 * Reads the museum's rooms from a data file, refuses a plan that breaks the layout rules, and
 * answers which room lies where. Read checks the first room and then passes each index to
 * CheckRoom, which compares a room with those before it, so the order of the array matters. RoomAt
 * serves both those checks and DoorsOf, which turns neighbouring rooms into doorways.
 */
using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <summary>
/// The museum's rooms and prices. Saves know rooms by name and lying coins by the order of the pedestals.
/// </summary>
public sealed record MuseumPlan(RoomPlan[] Rooms)
{
    public const string FileName = "scenes/Museum";

    /// <summary>Ten full floors; the scene builds every room, its pedestals and their fossils.</summary>
    private const int MostRooms = 30;

    internal static MuseumPlan Read(string folder, FirstUseValues firstUse)
    {
        var file = new DataFile(folder, FileName);
        var plan = file.Read<MuseumPlan>(MuseumJson.Default);
        // The pattern also refuses an empty list, so Rooms[0] exists from here on. This room is
        // the root to which the later floor checks lead back.
        file.Require(plan.Rooms is [{ Floor: 1, Column: 0, LockPedestal: null }, ..], "rooms",
            "must begin with a room on floor 1, in column 0 and without a lockPedestal");
        file.Require(plan.Rooms.Length <= MostRooms, "rooms", $"must hold at most {MostRooms} rooms");
        for (int index = 0; index < plan.Rooms.Length; index++)
            plan.CheckRoom(file, index);

        // The tutorial buys this pedestal, puts a small fossil on it, and ends at the first coin in the purse.
        var first = plan.Rooms[0].Pedestals[0];
        // Pedestals[0] can be read because CheckRoom has already required a full set of pedestals
        // in each room.
        file.Require(first.FossilScale == Fossil.FossilScale.S, "rooms[0].pedestals[0].fossilScale", "must be S");
        // The price equals the coins a new player starts with, so buying the pedestal leaves
        // exactly 0, and the next coin is the first in the purse.
        file.RequireTogether(first.UnlockCoin == firstUse.MuseumCoin,
            ["rooms[0].pedestals[0].unlockCoin", TiedRules.In("museumCoin", FirstUseValues.FileName)], "must be equal");
        return plan;
    }

    /// <summary>
    /// Gives the first match in array order, or null where no room lies.
    /// </summary>
    public RoomPlan? RoomAt(int floor, int column) =>
        Array.Find(Rooms, room => room.Floor == floor && room.Column == column);

    /// <summary>Floors are joined in the middle column, where the street door is too.</summary>
    internal Doorways DoorsOf(RoomPlan room) =>
        (RoomAt(room.Floor, room.Column - 1) is null ? Doorways.None : Doorways.Left)
        | (RoomAt(room.Floor, room.Column + 1) is null ? Doorways.None : Doorways.Right)
        | (room.Column == 0 && RoomAt(room.Floor + 1, 0) is not null ? Doorways.Back : Doorways.None)
        | (room.Column == 0 ? Doorways.Front : Doorways.None);

    private void CheckRoom(DataFile file, int index)
    {
        var (room, earlier, field) = (Rooms[index], Rooms[..index], $"rooms[{index}]");
        int spots = HallPlan.Spots.Count;
        file.Require(room.Name != "" && earlier.All(other => other.Name != room.Name),
            $"{field}.name", "must be a name of its own");
        file.RequireName(room.Style, RoomStyle.ByName.Keys, $"{field}.style");
        // For a second room on the same spot, RoomAt returns the earlier one and the comparison
        // fails. Records compare by value, but the names are known to differ by now.
        file.Require(room.Column is >= -1 and <= 1 && RoomAt(room.Floor, room.Column) == room, $"{field}.column",
            "must be -1, 0 or 1, and free on its floor");
        file.RequireBetween(room.UnlockCoin, 0, MuseumCoinUIManager.MaxCoinValue, $"{field}.unlockCoin");
        file.Require(room.Pedestals.Length == spots, $"{field}.pedestals", $"must hold {spots} pedestals");
        foreach (var (place, pedestal) in room.Pedestals.Index())
        {
            file.Require(Enum.IsDefined(pedestal.FossilScale), $"{field}.pedestals[{place}].fossilScale",
                "must be S, M or L");
            file.RequireBetween(pedestal.UnlockCoin, 1, MuseumCoinUIManager.MaxCoinValue,
                $"{field}.pedestals[{place}].unlockCoin");
        }
        if (index == 0)
            return;
        // A side room on floor 3 needs the column 0 room of floor 3 earlier in the list; a column
        // 0 room on floor 3 needs that of floor 2. A null from RoomAt is in no list and fails too.
        file.Require(earlier.Contains(RoomAt(room.Column == 0 ? room.Floor - 1 : room.Floor, 0)), $"{field}.floor",
            "must put the room beside or above an earlier room of column 0");
        // Rooms hold equally many pedestals, so index * spots counts those of the earlier rooms.
        // With 4 spots, the room at index 2 could name 1 to 7. A missing lockPedestal fails as
        // well, since comparisons with null are false.
        file.Require(room.LockPedestal > 0 && room.LockPedestal < index * spots, $"{field}.lockPedestal",
            "must be a pedestal of an earlier room, other than the tutorial's");
    }
}

[JsonSerializable(typeof(MuseumPlan))]
internal sealed partial class MuseumJson : JsonSerializerContext;
