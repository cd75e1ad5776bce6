namespace Dunecomber.Content;

/// <summary>How the vehicle answers the stick, and how far ahead of its middle it digs.</summary>
internal sealed record VehicleSettings(float SwipeLimit, float MoveSpeed, float Radius, float NozzleReach)
{
    /// <summary>Units a second before buffs: ten times the shipped speed, still a few strides a physics step.</summary>
    private const float MostSpeed = 40;

    public void Check(DataFile file)
    {
        file.Require(SwipeLimit is > 0 and <= 1, "vehicle.swipeLimit", "must be above 0 and at most 1");
        file.Require(MoveSpeed > 0, "vehicle.moveSpeed", "must be above 0");
        file.RequireTogether(MoveSpeed * SwipeLimit <= MostSpeed, ["vehicle.moveSpeed", "vehicle.swipeLimit"],
            $"must make at most {MostSpeed} units a second at the full swipe");
        file.Require(Radius is > 0 and <= 1, "vehicle.radius", "must be above 0 and at most 1");
        file.Require(NozzleReach <= 3, "vehicle.nozzleReach", "must be at most 3");
        file.RequireTogether(NozzleReach >= Radius, ["vehicle.radius", "vehicle.nozzleReach"],
            "must put the nozzle no nearer to the middle than the radius");
    }
}
