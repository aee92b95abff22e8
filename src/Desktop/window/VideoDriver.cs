using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>Which of SDL's ways of opening a window the game lets it try.</summary>
static class VideoDriver
{
    const string Wayland = "wayland";

    /// <summary>Drivers that open a window nobody sees.</summary>
    public static bool ShowsNothing(string? driver) => driver is "offscreen" or "dummy" or "evdev";

    /// <summary>
    /// SDL tries Wayland before X. Where nothing names a Wayland display, the Wayland library says so in a line of its
    /// own on the standard error before SDL moves on, so there the game leaves Wayland out. A driver that the player
    /// names in SDL_VIDEO_DRIVER is left as it is.
    /// </summary>
    public static void Choose()
    {
        if (!string.IsNullOrEmpty(SDL_GetHint(SDL_HINT_VIDEO_DRIVER)) || NamesWaylandDisplay())
            return;
        var others = Enumerable
            .Range(0, SDL_GetNumVideoDrivers())
            .Select(SDL_GetVideoDriver)
            .Where(driver => driver is not (null or Wayland) && !ShowsNothing(driver));
        SDL_SetHint(SDL_HINT_VIDEO_DRIVER, string.Join(',', others));
    }

    /// <summary>
    /// As the Wayland library finds its display: a connection handed down, a socket's absolute path, or a socket's
    /// name, by default wayland-0, in an absolute runtime folder. It reads the process's environment as the library
    /// does, which this process may have changed since it began.
    /// </summary>
    static bool NamesWaylandDisplay()
    {
        if (!string.IsNullOrEmpty(SDL_getenv_unsafe("WAYLAND_SOCKET")))
            return true;
        var display = SDL_getenv_unsafe("WAYLAND_DISPLAY") ?? "wayland-0";
        return Path.IsPathRooted(display)
            || SDL_getenv_unsafe("XDG_RUNTIME_DIR") is { } folder && Path.IsPathRooted(folder);
    }
}
