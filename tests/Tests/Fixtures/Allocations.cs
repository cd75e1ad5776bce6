namespace Dunecomber.Tests;

internal static class Allocations
{
    /// <summary>Fails if <paramref name="frame"/> allocates on this thread. The caller warms it up first.</summary>
    public static void None(Action frame, int times = 1)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++)
            frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
