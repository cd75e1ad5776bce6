/// <summary>Spins a UI object in the plane of the screen.</summary>
public sealed class RotateUI : Component
{
    /// <summary>Degrees a frame, however long the frame takes.</summary>
    public float speed = 1;

    protected override void OnFrame() => Owner.Turn(Vector3.UnitZ * speed);
}
