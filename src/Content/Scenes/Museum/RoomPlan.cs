using System.Text.Json.Serialization;

namespace Dunecomber.Content;

/// <param name="LockPedestal">The pedestal to buy before the room is offered, counted from 0 through all rooms.</param>
public sealed record RoomPlan(
    string Name, string Style, int Floor, int Column, int UnlockCoin, PedestalPlan[] Pedestals,
    int? LockPedestal = null)
{
    [JsonIgnore]
    public Vector3 Origin => new(Column * HallPlan.ColumnStep, 0, (Floor - 1) * HallPlan.FloorStep);
}
