namespace Dunecomber.Engine;

/// <summary>A corner of a generated triangle, in the world.</summary>
public readonly record struct StripVertex(Vector3 Position, Vector2 UV, Color Color);
