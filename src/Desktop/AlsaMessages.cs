using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Matchkeep.Desktop;

/// <summary>
/// The system's ALSA library writes its own lines on standard error when it finds no sound card, before SDL falls back
/// to silence and the game says so in one line of its own.
/// </summary>
static unsafe class AlsaMessages
{
    public static void Silence()
    {
        if (
            OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad("libasound.so.2", out var alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out var setHandler)
        )
            _ = (
                (delegate* unmanaged[Cdecl]<
                    delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>,
                    int>)setHandler
            )(&Ignore);
    }

    // The library passes the rest of the message's arguments after the format, which this never reads.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    static void Ignore(nint file, int line, nint function, int error, nint format) { }
}
