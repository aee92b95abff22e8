using Matchkeep.Desktop;
using SDL;
using SkiaSharp;

namespace Matchkeep.Bench;

/// <summary>The game's own window, opened by this process on a virtual screen.</summary>
sealed class VirtualWindow : IDisposable
{
    readonly VirtualScreen screen;
    readonly Window window;
    readonly WindowEvents events;

    public VirtualWindow(bool openGl = true)
    {
        NativeHeap.KeepLean();
        screen = new(openGl);

        // .NET keeps its own copy of the environment, which native libraries do not see.
        SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
        SDL3.SDL_SetHint(SDL3.SDL_HINT_VIDEO_DRIVER, "x11");
        SDL3.SDL_SetHint(SDL3.SDL_HINT_AUDIO_DRIVER, "dummy");
        window = Window.Open();
        events = new(window);
        Picture.Warm(Picture.AllIn(""));
    }

    public void Draw() => Draw(Renderer.Draw);

    public void Draw(Action<SKCanvas, int, int> draw)
    {
        events.Dispatch();
        window.Draw(draw);
    }

    public override string ToString() => window.ToString();

    public void Dispose()
    {
        window.Dispose();
        screen.Dispose();
    }
}
