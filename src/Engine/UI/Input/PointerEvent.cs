namespace Dunecomber.Engine;

/// <param name="Position">In screen pixels.</param>
/// <param name="Delta">The movement since the previous event.</param>
/// <param name="IsDragging">
/// The finger has begun to drag this object, so an end of the drag follows its release.
/// </param>
/// <param name="IsEligibleForClick">On a release: a click follows.</param>
public readonly record struct PointerEvent(Vector2 Position, Vector2 Delta, bool IsDragging, bool IsEligibleForClick);
