/*
 * Rasterises the app's picture and hands it to SDL as the window's icon, or leaves the icon alone
 * if the picture does not load.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>The picture that stands for the window in the task bar.</summary>
static class WindowIcon
{
    const int Pixels = 128;

    public static unsafe void SetOn(SDL_Window* window)
    {
        if (Picture.Load("ui/app_icon") is not { } picture)
            return;

        using var image = picture.Rasterise(Pixels / picture.Size.X);
        // Bytes in the order B, G, R, A are what a little-endian machine reads as packed ARGB, so
        // both formats agree.
        var layout = new SKImageInfo(image.Width, image.Height, SKColorType.Bgra8888, SKAlphaType.Unpremul);
        var icon = SDL_CreateSurface(image.Width, image.Height, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        image.ReadPixels(layout, icon->pixels, icon->pitch);
        SDL_SetWindowIcon(window, icon);
        // SDL keeps its own copy of the icon.
        SDL_DestroySurface(icon);
    }
}
