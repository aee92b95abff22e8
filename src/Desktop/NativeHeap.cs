using System.Runtime.InteropServices;

namespace Matchkeep.Desktop;

/// <summary>Settings for the C library's heap, in which Skia and the graphics driver keep their pixels.</summary>
static class NativeHeap
{
    const int MappingThreshold = -3;
    const int MostArenas = -8;

    static bool isLean;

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
        isLean = true;
    }

    /// <summary>
    /// Hands the free pages inside the heap back to the system. glibc gives back only those at its very end, and the
    /// rasters and textures freed in between would otherwise stay with the game for good. It takes a few milliseconds.
    /// </summary>
    public static void GiveBack()
    {
        if (isLean)
            _ = Trim(0);
    }

    [DllImport("libc.so.6", EntryPoint = "mallopt")]
    static extern int SetOption(int option, int value);

    [DllImport("libc.so.6", EntryPoint = "malloc_trim")]
    static extern int Trim(nuint spare);
}
