namespace Dunecomber.Content;

/// <summary>How the vehicle answers the stick, and how far ahead of its middle it digs.</summary>
internal sealed record VehicleSettings(float SwipeLimit, float MoveSpeed, float Radius, float NozzleReach)
{
    /// <summary>Units a second before buffs: ten times the shipped speed, still a few strides a physics step.</summary>
    private const float MostSpeed = 40;

    public void Check(DataFile file)
    {
        file.Require(SwipeLimit is > 0 and <= 1, "vehicle.swipeLimit", "must be above 0 and at most 1");
        file.Require(MoveSpeed > 0 && MoveSpeed * SwipeLimit <= MostSpeed, "vehicle.moveSpeed",
            $"must be above 0, and at most {MostSpeed} a second at the full swipeLimit");
        file.Require(Radius is > 0 and <= 1, "vehicle.radius", "must be above 0 and at most 1");
        file.RequireBetween(NozzleReach, Radius, 3, "vehicle.nozzleReach");
    }
}
