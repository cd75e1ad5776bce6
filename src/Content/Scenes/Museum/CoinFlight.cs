namespace Dunecomber.Content;

/// <summary>
/// Keeps a collected coin in sight. The point that it flies to lies far behind the floor, so its face is carried across
/// the screen in front of the room instead. It is enabled only during a flight.
/// </summary>
internal sealed class CoinFlight : Component
{
    private const float Seconds = 0.3f;
    private const float Depth = 48;

    public required SceneObject face;

    private Vector2 _from;
    private float _time;

    protected override void OnParentChanged()
    {
        Enabled = Owner.GetInParents<Camera>() is not null;
        face.LocalPosition = Vector3.Zero;
        if (Enabled)
            (_from, _time) = (Camera.Main.WorldToScreen(Owner.Position).XY(), 0);
    }

    protected override void OnLateFrame()
    {
        _time += Clock.DeltaTime;
        var camera = Camera.Main;
        var pixel = Vector2.Lerp(_from, camera.WorldToScreen(Owner.Position).XY(), Maths.Clamp01(_time / Seconds));
        face.Position = camera.ScreenToWorld(pixel, Depth);
    }
}
