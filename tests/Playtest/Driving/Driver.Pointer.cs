/*
 * Posts pointer events in screen pixels; only the tap runs a frame, so other callers step the game
 * themselves.
 */
namespace Dunecomber.Playtest;

public sealed partial class Driver
{
    public void Press(Vector2 pixel) => World.Pointer.Post(PointerAction.Down, pixel);

    public void MoveTo(Vector2 pixel) => World.Pointer.Post(PointerAction.Move, pixel);

    public void Release(Vector2 pixel) => World.Pointer.Post(PointerAction.Up, pixel);

    /// <summary>Presses and releases inside one frame.</summary>
    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
        // Runs the frame that takes both events.
        Step();
    }
}
