/// <summary>Spins a UI object in the plane of the screen.</summary>
public sealed class RotateUI : Component
{
    /// <summary>Degrees a frame, however long the frame takes.</summary>
    public float _speed = 1;

    protected override void OnFrame() => Owner.Turn(Vector3.UnitZ * _speed);
}
