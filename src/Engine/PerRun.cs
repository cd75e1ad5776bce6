namespace Dunecomber.Engine;

/// <summary>
/// A static variable whose value belongs to the current <see cref="World"/>, so that a game that is started again
/// in the same process starts anew. Every mutable static of the game is one of these.
/// </summary>
public sealed class PerRun<T>(Func<T> initial)
{
    private readonly int _slot = PerRunSlots.Take();

    public ref T Value
    {
        get
        {
            var slots = World.Current.Slots;
            while (slots.Count <= _slot)
                slots.Add(null);
            return ref ((Box)(slots[_slot] ??= new Box { Value = initial() })).Value;
        }
    }

    private sealed class Box
    {
        public required T Value;
    }
}
