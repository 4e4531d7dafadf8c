using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Brevand.Desktop.Sound;

/// <summary>On a Linux machine without a sound card, the system's sound library fills the terminal with complaints.</summary>
internal static unsafe class AlsaChatter
{
    public static void Silence()
    {
        if (NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler))
        {
            ((delegate* unmanaged[Cdecl]<delegate* unmanaged[Cdecl]<void>, int>)setHandler)(&Ignore);
        }
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Ignore()
    {
    }
}
