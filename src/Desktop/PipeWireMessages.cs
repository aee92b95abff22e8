using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>
/// The system's PipeWire library, installed without PipeWire itself as it is beside many programs, writes its own
/// lines on standard error when SDL looks for a PipeWire server there, before SDL moves on to another way of playing
/// sound. A level that the player sets in PIPEWIRE_DEBUG still holds.
/// </summary>
static unsafe class PipeWireMessages
{
    const int None = 0;

    /// <summary>Silences the library while SDL starts its sound, and for as long as SDL then plays through it.</summary>
    /// <returns>This process's hold on the library, to be let go once SDL has started, or null.</returns>
    public static IDisposable? Silence()
    {
        if (
            !OperatingSystem.IsLinux()
            || SDL_getenv_unsafe("PIPEWIRE_DEBUG") is not null
            || !NativeLibrary.TryLoad("libpipewire-0.3.so.0", out var pipeWire)
            || !NativeLibrary.TryGetExport(pipeWire, "pw_init", out var init)
            || !NativeLibrary.TryGetExport(pipeWire, "pw_deinit", out var deinit)
            || !NativeLibrary.TryGetExport(pipeWire, "pw_log_set_level", out var setLevel)
        )
            return null;

        // Only a first start sets the level, so SDL's own start within this one leaves it alone.
        ((delegate* unmanaged[Cdecl]<int*, byte***, void>)init)(null, null);
        ((delegate* unmanaged[Cdecl]<int, void>)setLevel)(None);
        return new Hold(deinit);
    }

    /// <summary>The library stays started, with its level, until the last of its holders lets go.</summary>
    sealed class Hold(nint deinit) : IDisposable
    {
        public void Dispose() => ((delegate* unmanaged[Cdecl]<void>)deinit)();
    }
}
