namespace Dunecomber.Engine;

/// <summary>Numbers the <see cref="PerRun{T}"/> variables of all types in one sequence.</summary>
internal static class PerRunSlots
{
    private static int _count;

    public static int Take() => Interlocked.Increment(ref _count) - 1;
}
