/// <summary>A point that rides with the camera behind an icon of the HUD, for collected things to fly to.</summary>
public static class FlyToPoint
{
    public static SceneObject Create(string name) => new(name, Camera.Main.Owner);

    /// <summary>Waits for the end of the frame, when the HUD is laid out.</summary>
    public static async Flow PlaceBehind(SceneObject point, SceneObject icon, float depth, SceneObject owner)
    {
        await Wait.EndOfFrame(owner.Lifetime);
        point.Position = Camera.Main.ScreenToWorld(icon.Position.XY(), depth);
    }
}
