using System.Text;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>The game's window.</summary>
sealed unsafe class Window : IDisposable
{
    const string Title = "Matchkeep";
    const float ShareOfDesktop = 0.9f;
    const int SmallestDivisor = 6;
    const SDL_WindowFlags Flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;

    readonly SDL_Window* handle;
    readonly IPainter painter;
    Scene? lastScene;

    Window(SDL_Window* handle, IPainter painter)
    {
        this.handle = handle;
        this.painter = painter;
        SDL_SetWindowMinimumSize(handle, Screen.Width / SmallestDivisor, Screen.Height / SmallestDivisor);
        WindowIcon.SetOn(handle);
    }

    public bool IsMinimised => (SDL_GetWindowFlags(handle) & SDL_WindowFlags.SDL_WINDOW_MINIMIZED) != 0;

    /// <summary>The size in the pointer's units, which on a dense screen are larger than pixels.</summary>
    public SKSizeI Size
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSize(handle, &width, &height);
            return new(width, height);
        }
    }

    SKSizeI Pixels
    {
        get
        {
            int width;
            int height;
            SDL_GetWindowSizeInPixels(handle, &width, &height);
            return new(Math.Max(width, 1), Math.Max(height, 1));
        }
    }

    public static Window Open()
    {
        SDL_SetAppMetadata(Title, default(Utf8String), "matchkeep");
        SDL_SetHint(SDL_HINT_NO_SIGNAL_HANDLERS, "1");
        SDL_SetHint(SDL_HINT_MOUSE_FOCUS_CLICKTHROUGH, "1");
        VideoDriver.Choose();

        // A player may name a driver that shows nothing.
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO) || VideoDriver.ShowsNothing(SDL_GetCurrentVideoDriver()))
            throw new LaunchException("there is no display to open the window on.");

        OpenGlPainter.ChooseFormat();
        var handle = Create(Flags | SDL_WindowFlags.SDL_WINDOW_OPENGL);
        if (handle is not null)
        {
            if (OpenGlPainter.For(handle) is { } painter)
                return new(handle, painter);
            SDL_DestroyWindow(handle);
        }

        handle = Create(Flags);
        if (handle is null)
            throw new LaunchException($"the window could not be opened ({SDL_GetError()}).");
        return new(handle, new SoftwarePainter(handle));
    }

    public static void SetKeepAwake(bool awake)
    {
        if (awake == SDL_ScreenSaverEnabled())
            _ = awake ? SDL_DisableScreenSaver() : SDL_EnableScreenSaver();
    }

    /// <summary>Shows what is drawn on a canvas of the given width and height.</summary>
    public void Draw(Action<SKCanvas, int, int> draw)
    {
        var pixels = Pixels;
        draw(painter.CanvasFor(pixels), pixels.Width, pixels.Height);
        painter.Present();

        // A new scene's first picture is slow anyway, and by then the last scene has let go of much. Collecting now,
        // in 10 to 30 ms, also spares a battle the full collection that the last scene's leavings would bring mid-wave.
        if (Scenes.Active != lastScene)
        {
            GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);
            NativeHeap.GiveBack();
        }
        lastScene = Scenes.Active;
    }

    /// <summary>Text entry brings up input methods and on-screen keyboards, so it is on only while it is wanted.</summary>
    public void SetTextEntry(bool wanted)
    {
        if (wanted != IsEnteringText)
            _ = wanted ? SDL_StartTextInput(handle) : SDL_StopTextInput(handle);
    }

    public bool IsEnteringText => SDL_TextInputActive(handle);

    /// <summary>Shows a message that the player must read, on a desktop without a terminal too, until it is dismissed.</summary>
    public static void ShowError(string message) =>
        SDL_ShowSimpleMessageBox(SDL_MessageBoxFlags.SDL_MESSAGEBOX_ERROR, Title, Wrap(message), null);

    // A message box keeps a long line whole, wider than the screen.
    static string Wrap(string message)
    {
        const int Width = 60;
        var lines = new StringBuilder();
        var column = 0;
        foreach (var word in message.Split(' ', StringSplitOptions.RemoveEmptyEntries))
        {
            if (column > 0 && column + 1 + word.Length > Width)
            {
                lines.Append('\n');
                column = 0;
            }
            else if (column > 0)
            {
                lines.Append(' ');
                column++;
            }
            lines.Append(word);
            column += word.Length;
        }
        return lines.ToString();
    }

    public void Flash() => SDL_FlashWindow(handle, SDL_FlashOperation.SDL_FLASH_UNTIL_FOCUSED);

    public override string ToString() =>
        $"{Pixels.Width}x{Pixels.Height}, {painter.Name} on {SDL_GetCurrentVideoDriver()}";

    public void Dispose()
    {
        painter.Dispose();
        SDL_DestroyWindow(handle);
        SDL_Quit();
    }

    static SDL_Window* Create(SDL_WindowFlags flags)
    {
        SDL_Rect desktop;
        var height = SDL_GetDisplayUsableBounds(SDL_GetPrimaryDisplay(), &desktop)
            ? (int)MathF.Round(desktop.h * ShareOfDesktop)
            : Screen.Height / 2;
        return SDL_CreateWindow(Title, height * Screen.Width / Screen.Height, height, flags);
    }
}
