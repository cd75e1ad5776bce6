namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    private const float OpeningTime = 5.2f;
    private const float DrivePatience = 30, DigPatience = 60;

    /// <summary>Within this distance of its goal the vehicle is given less and less of the stick.</summary>
    private const float BrakingDistance = 1;

    /// <summary>
    /// How near to the camp's middle line the way between the buildings runs, and where it begins and ends.
    /// </summary>
    private const float LaneHalfWidth = 0.8f, LaneNear = -3.3f, LaneFar = -0.9f;

    /// <summary>Clear of the HUD and above every sheet.</summary>
    private static readonly Vector2 StickCenter = new(820, 1100);

    /// <summary>Starts a run on the save folder in the dig stage, and runs until the stage has faded in.</summary>
    public Driver EnterStage(params (string Key, int Value)[] stored)
    {
        StartIn(SceneNames.Game, stored);
        AwaitStage();
        return this;
    }

    /// <summary>Quits in order and enters the dig stage again.</summary>
    public Driver RestartStage(params (string Key, int Value)[] stored)
    {
        Quit();
        return EnterStage(stored);
    }

    /// <summary>Runs until the dig stage is set up and takes the pointer.</summary>
    public void AwaitStage() =>
        RunUntil(() => Scene.Find<Sand>() is { IsReady: true } && Scene.Find<SceneLoader>() is null);

    /// <summary>Runs until the opening shot has given the view back.</summary>
    public void SitOutOpening() => Run(OpeningTime);

    /// <summary>Holds the stick toward a direction on the ground, pressing first if need be. No time passes.</summary>
    /// <param name="direction">A length of 1 or more is full speed.</param>
    public void Steer(Vector2 direction)
    {
        if (!Player.Main.tapStartUI.ActiveSelf)
        {
            ReleaseStick();
            Press(StickCenter);
        }
        MoveTo(StickCenter + direction / MathF.Max(direction.Length(), 1) * Player.Main.swipeLimit * Screen.Height);
    }

    public void ReleaseStick() => Release(StickCenter);

    /// <summary>
    /// Drives up to a thing until the vehicle's body, which reaches ahead of and behind its middle, is that near to it.
    /// </summary>
    /// <inheritdoc cref="DriveTo(Vector3, float, Func{bool}?)"/>
    public void DriveTo(Component target, float near = 0.25f, Func<bool>? until = null)
    {
        var goal = target.Owner.Position;
        DriveTo(goal, near, () => Player.Main.controller.DistanceAlongsideTo(goal) <= near || until?.Invoke() == true);
    }

    /// <summary>
    /// Drives there by the stick and comes to rest. It takes the lane between the camp's buildings, and otherwise a
    /// straight line: it finds no way around anything else, and dismisses nothing.
    /// </summary>
    /// <param name="until">Ends the drive early.</param>
    /// <exception cref="TimeoutException">The vehicle did not arrive.</exception>
    public void DriveTo(Vector3 point, float near = 0.25f, Func<bool>? until = null)
    {
        RunUntil(() =>
        {
            var (here, goal) = (Player.Main.Owner.Position.XZ(), point.XZ());
            if (Vector2.Distance(here, goal) <= near || until?.Invoke() == true)
                return true;
            Steer((NextStop(here, goal) - here) / BrakingDistance);
            return false;
        }, DrivePatience, $"the vehicle reaches {point}");
        ReleaseStick();
        Run(0.5f);
    }

    /// <summary>Drives straight up the field until the tank is full, and comes to a dead rest.</summary>
    public void DigUntilFull()
    {
        DriveTo(Player.Main.Owner.Position + 100 * Vector3.UnitZ, until: () => Player.Main.IsMaxTank);
        Run(1);
    }

    /// <summary>
    /// Drives at the sand that still covers a block until the block is found. The tank must have room.
    /// </summary>
    public void Uncover(FossilParts block)
    {
        var vertices = Sand.Main.sandJson.Data.vertBuffer;
        RunUntil(() =>
        {
            int covered = block.targetIndexes.FindIndex(index => vertices[index].Y > Sand.CorrectLine);
            var here = Player.Main.Owner.Position.XZ();
            var goal = covered < 0 ? here : Sand.Main.Owner.ToWorld(vertices[block.targetIndexes[covered]]).XZ();

            // Too near for the nozzle: drive on, and come round again.
            bool isUnderneath = covered >= 0 && Vector2.Distance(here, goal) < Player.Main.controller.Radius;
            Steer(isUnderneath ? Player.Main.Owner.Forward.XZ() : NextStop(here, goal) - here);
            return block.IsCorrect;
        }, DigPatience, "the block is uncovered");
        ReleaseStick();
    }

    private static Vector2 NextStop(Vector2 here, Vector2 goal)
    {
        bool passesBuildings = MathF.Min(here.Y, goal.Y) < LaneFar && MathF.Max(here.Y, goal.Y) > LaneNear;
        if (!passesBuildings || MathF.Max(MathF.Abs(here.X), MathF.Abs(goal.X)) <= LaneHalfWidth)
            return goal;
        bool isInLane = MathF.Abs(here.X) <= LaneHalfWidth;
        bool aimsAtFarEnd = isInLane ? goal.Y > here.Y : here.Y > (LaneNear + LaneFar) / 2;
        return new Vector2(0, aimsAtFarEnd ? LaneFar + 0.5f : LaneNear - 0.5f);
    }
}
