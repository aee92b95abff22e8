using System.Runtime.InteropServices;

namespace Matchkeep.Desktop;

/// <summary>Settings for the C library's heap, in which Skia and the graphics driver keep their pixels.</summary>
static class NativeHeap
{
    const int MappingThreshold = -3;
    const int MostArenas = -8;

    /// <summary>
    /// Left alone, glibc raises the size from which it maps a block by itself to that of the largest one freed. From
    /// then on every background leaves a hole in the heap that never goes back to the system.
    /// </summary>
    public static void KeepLean()
    {
        if (!NativeLibrary.TryLoad("libc.so.6", out _))
            return;
        _ = SetOption(MappingThreshold, 256 * 1024);
        _ = SetOption(MostArenas, 2);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);
}
