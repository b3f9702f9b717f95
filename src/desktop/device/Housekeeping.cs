using System.Runtime.InteropServices;

namespace TorvanX.Desktop;

/// <summary>Keeps the process small. Of the C libraries, only the GNU one needs, and takes, any telling.</summary>
internal static unsafe class Housekeeping
{
    /// <summary>Gives large blocks pages of their own, which go back to the system when they are freed.</summary>
    public static void KeepPicturesOffTheHeap()
    {
        const int OwnPagesFrom = -3;
        const int ShrinksFrom = -1;
        var setOption = (delegate* unmanaged<int, int, int>)Find("mallopt");
        if (setOption is null)
            return;

        setOption(OwnPagesFrom, 1 << 20);
        setOption(ShrinksFrom, 4 << 20);
    }

    /// <summary>Hands all unused memory back to the system. It takes as long as several frames.</summary>
    public static void ReturnMemory()
    {
        GC.Collect(GC.MaxGeneration, GCCollectionMode.Aggressive, blocking: true, compacting: true);
        GC.WaitForPendingFinalizers();

        var trim = (delegate* unmanaged<nuint, int>)Find("malloc_trim");
        if (trim is not null)
            trim(0);
    }

    private static nint Find(string function) =>
        NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), function, out var address) ? address : 0;
}
