using SDL;
using SkiaSharp;
using Svg.Skia;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>The picture that stands for the window in the task bar.</summary>
static class WindowIcon
{
    const string Picture = "art/ui/app_icon.svg";
    const int Pixels = 128;

    public static unsafe void SetOn(SDL_Window* window)
    {
        using var svg = new SKSvg();
        if (Content.Locate(Picture) is not { } file || svg.Load(file) is not { } picture)
        {
            Log.Missing("picture", Picture);
            return;
        }

        var icon = SDL_CreateSurface(Pixels, Pixels, SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888);
        var layout = new SKImageInfo(Pixels, Pixels, SKColorType.Bgra8888, SKAlphaType.Premul);
        using (var surface = SKSurface.Create(layout, icon->pixels, icon->pitch))
        {
            surface.Canvas.Scale(Pixels / picture.CullRect.Width);
            surface.Canvas.DrawPicture(picture);
        }
        SDL_SetWindowIcon(window, icon);
        SDL_DestroySurface(icon);
    }
}
