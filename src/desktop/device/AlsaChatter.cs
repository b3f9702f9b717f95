using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace TorvanX.Desktop;

/// <summary>Without a sound card, Linux's sound library fills the terminal with its failed attempts.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        // The library stays loaded, or it would forget the handler.
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler))
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore() { }
}
