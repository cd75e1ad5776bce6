namespace Dunecomber.Tests;

internal static class Allocations
{
    /// <summary>Fails if <paramref name="frame"/> allocates on this thread. The caller warms it up first.</summary>
    public static void None(Action frame, int times = 1)
    {
        // The count includes the unused rest, up to 8 KB, of the buffer that this thread allocates from, once the
        // runtime takes that buffer back, which other threads' allocations can make it do at any moment. Starting
        // with no buffer leaves nothing to count but what the frame allocates.
        GC.Collect(0);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < times; i++)
            frame();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }
}
