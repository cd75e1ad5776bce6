namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    /// <summary>Quits the dig stage and resumes it from a save whose vehicle stands at <paramref name="place"/>.</summary>
    public void ResumeAt(Vector3 place, params (string Key, int Value)[] stored)
    {
        Quit();
        Launch();
        World.Preferences.SetFloat(DataManager.IDPlayerPos + "X", place.X);
        World.Preferences.SetFloat(DataManager.IDPlayerPos + "Z", place.Z);
        Quit();
        EnterStage(stored);
    }

    /// <summary>Resumes the stage with the vehicle just short of an object, and finds that object again.</summary>
    public T ResumeBefore<T>(Func<Sand, T> pick, params (string Key, int Value)[] stored) where T : Component
    {
        const float runUp = 2.2f;
        ResumeAt(pick(Sand.Main).Owner.Position - Vector3.UnitZ * runUp, stored);
        return pick(Sand.Main);
    }
}
