using System.Runtime.InteropServices;

namespace TorvanX.Desktop;

internal static unsafe class Housekeeping
{
    /// <summary>Hands all unused memory back to the system. It takes as long as several frames.</summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();

        // The GNU C library keeps the room of freed pictures until it is asked for it.
        if (NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "malloc_trim", out var trim))
            ((delegate* unmanaged<nuint, int>)trim)(0);
    }
}
