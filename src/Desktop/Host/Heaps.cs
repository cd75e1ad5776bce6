using System.Runtime.InteropServices;

namespace Dunecomber.Desktop;

public static class Heaps
{
    /// <summary>
    /// Collects everything, and gives the system back what the runtime and the C library would keep for later. It
    /// takes a few frames' time, so it belongs at a switch of scenes.
    /// </summary>
    public static unsafe void Shrink()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);

        // Only the GNU C library has this, and needs it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out nint trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
