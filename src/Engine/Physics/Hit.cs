namespace Dunecomber.Engine;

/// <param name="Point">Where the collider's surface was touched.</param>
/// <param name="Normal">Out of that surface, toward what was cast.</param>
/// <param name="Distance">How far the cast had travelled.</param>
public readonly record struct Hit(Collider Collider, Vector3 Point, Vector3 Normal, float Distance);
