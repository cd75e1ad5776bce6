namespace Dunecomber.Content;

/// <summary>
/// Makes a cart solid while it stands at its place, where the vehicle comes up to it. On its rides it passes the
/// vehicle by, rather than shoving it along the rail.
/// </summary>
internal sealed class ParkedCart : Component
{
    private const float Parked = 0.01f;

    public required TrackCart cart;
    public required Collider body;

    protected override void OnFrame() => body.Enabled = cart.Distance <= Parked;
}
