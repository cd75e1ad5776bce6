namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    private const float RunUp = 2.6f;

    private static readonly float[] RunUpAngles = [0, 45, -45, 90, -90, 135, -135, 180];

    /// <summary>
    /// Quits the dig stage and resumes it from a save whose vehicle stands at <paramref name="place"/>.
    /// </summary>
    public void ResumeAt(Vector3 place, params (string Key, int Value)[] stored)
    {
        Quit();
        Launch();
        World.Preferences.SetFloat(DataManager.IDPlayerPos + "X", place.X);
        World.Preferences.SetFloat(DataManager.IDPlayerPos + "Z", place.Z);
        RestartStage(stored);
    }

    /// <summary>Resumes the stage with the vehicle a short way from an object, and finds that object again.</summary>
    public T ResumeBefore<T>(Func<Sand, T> pick, params (string Key, int Value)[] stored) where T : Component
    {
        ResumeAt(RunUpTo(pick(Sand.Main)), stored);
        return pick(Sand.Main);
    }

    /// <summary>Drives out of an object's reach.</summary>
    public void BackAwayFrom(Component thing) => DriveTo(RunUpTo(thing));

    /// <summary>The place from which the least lies in the way, on the camp's side if that is as good.</summary>
    private static Vector3 RunUpTo(Component thing)
    {
        var (sand, goal) = (Sand.Main, thing.Owner.Position);
        return RunUpAngles
            .Select(angle => goal - Vector3.Transform(Vector3.UnitZ * RunUp, Rotations.Yaw(angle)))
            .Where(start => MathF.Abs(start.X) < -sand.Owner.Position.X - 1 && start.Z < sand.gate.Owner.Position.Z - 1)
            .MinBy(start => 10 * CountOnWay(start, Layers.Prop) + CountOnWay(start, Layers.StageObject));

        int CountOnWay(Vector3 start, Layer layer)
        {
            var hits = new List<Hit>();
            var way = new Ray(start, (goal - start).Normalized());
            Physics.SphereCastAll(way, Player.Main.controller.Radius, RunUp / 2, layer, hits);
            return hits.Count;
        }
    }
}
