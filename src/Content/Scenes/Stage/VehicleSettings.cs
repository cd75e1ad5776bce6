namespace Dunecomber.Content;

/// <summary>How the vehicle answers the stick, and how far ahead of its middle it digs.</summary>
internal sealed record VehicleSettings(float SwipeLimit, float MoveSpeed, float Radius, float NozzleReach)
{
    public void Check(DataFile file)
    {
        file.Require(SwipeLimit is > 0 and <= 1, "vehicle.swipeLimit", "must be above 0 and at most 1");
        file.Require(MoveSpeed > 0, "vehicle.moveSpeed", "must be above 0");
        file.Require(Radius is > 0 and <= 1, "vehicle.radius", "must be above 0 and at most 1");
        file.Require(NozzleReach >= Radius, "vehicle.nozzleReach", "must be at least the radius");
    }
}
