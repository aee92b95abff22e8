using System.Runtime.InteropServices;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>The language that the player's system is set to.</summary>
static class SystemLanguage
{
    /// <summary>Two lower-case letters. A locale of C, POSIX or none is English.</summary>
    public static unsafe string Read()
    {
        using var locales = SDL_GetPreferredLocales();
        var language = locales is { Count: > 0 } ? Marshal.PtrToStringUTF8((nint)locales[0].language) : null;
        return language is { Length: 2 } ? language.ToLowerInvariant() : "en";
    }
}
