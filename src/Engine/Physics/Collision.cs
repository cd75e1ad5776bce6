namespace Dunecomber.Engine;

/// <param name="Collider">The other party.</param>
/// <param name="Normal">Level, and pointing away from the other party.</param>
public readonly record struct Collision(Collider Collider, Vector3 Point, Vector3 Normal);
