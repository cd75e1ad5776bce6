namespace Dunecomber.Engine;

/// <summary>A finger on the screen, at a position in screen pixels.</summary>
public readonly record struct Touch(int FingerId, Vector2 Position);
