namespace Dunecomber.Engine;

/// <summary>
/// The one finger. The host posts its events at any time; they take effect in order, early in the next frame.
/// </summary>
public sealed class Pointer
{
    private readonly Queue<(PointerAction Action, Vector2 Position)> _events = new();
    private readonly List<Touch> _touches = [];

    public static Pointer Main => World.Current.Pointer;

    /// <summary>The fingers that are down. A lifted finger is still listed while its release is delivered.</summary>
    public IReadOnlyList<Touch> Touches => _touches;

    public Vector2 Position { get; private set; }

    /// <summary>The finger came down in this frame, even if it was lifted again.</summary>
    public bool WentDown { get; private set; }

    /// <summary>The finger is down, or was at some moment of this frame.</summary>
    public bool IsHeld => WentDown || _touches.Count > 0;

    public void Post(PointerAction action, Vector2 position) => _events.Enqueue((action, position));

    internal void Dispatch()
    {
        WentDown = false;
        if (_touches.Count > 0)
            PointerRouter.Main.YieldToModals();
        while (_events.TryDequeue(out var posted))
        {
            // A move or release without a press, or a second press, means nothing.
            if (posted.Action == PointerAction.Down == (_touches.Count > 0))
                continue;
            Position = posted.Position;
            WentDown |= posted.Action == PointerAction.Down;
            _touches.Clear();
            _touches.Add(new Touch(0, Position));
            PointerRouter.Main.Route(posted.Action, Position);
            if (posted.Action == PointerAction.Up)
                _touches.Clear();
        }
    }
}
