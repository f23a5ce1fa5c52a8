using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brindlemoor.Desktop;

/// <summary>Linux's sound library, which fills the terminal with complaints on a machine without a sound card.</summary>
static unsafe class Alsa
{
    /// <summary>Drops the complaints; the reason for a failure still reaches the log through SDL.</summary>
    public static void Hush()
    {
        // The library stays loaded, or it would forget the handler before SDL comes to use it.
        if (
            NativeLibrary.TryLoad("libasound.so.2", out var library)
            && NativeLibrary.TryGetExport(library, "snd_lib_error_set_handler", out var setHandler)
        )
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore() { }
}
