using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>The system's web browser.</summary>
static class Browser
{
    public static bool IsWebAddress(string address) =>
        Uri.TryCreate(address, UriKind.Absolute, out var uri) && uri.Scheme is "http" or "https";

    /// <summary>Addresses come from servers too, and the system would open a file or start a program just as readily.</summary>
    public static void Open(string address)
    {
        if (!IsWebAddress(address))
            Log.Warning($"Not opened, because it is not a web address: {address}");
        else if (!SDL_OpenURL(new Uri(address).AbsoluteUri))
            Log.Warning($"The browser could not open {address} ({SDL_GetError()})");
    }
}
