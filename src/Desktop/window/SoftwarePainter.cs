/*
 * Gives Skia a picture in memory to draw on and copies it to the window. CanvasFor must come
 * before Present, since it makes the picture and replaces it when the size changes.
 */
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>Draws on the processor and copies the picture to the window's own surface, whatever its format.</summary>
sealed unsafe class SoftwarePainter(SDL_Window* window) : IPainter
{
    SKSurface? surface;
    SDL_Surface* picture;

    public string Name => "software";

    public SKCanvas CanvasFor(SKSizeI size)
    {
        // The null test comes first because there is no picture to measure before the first call.
        if (surface is null || size.Width != picture->w || size.Height != picture->h)
        {
            Dispose();
            picture = SDL_CreateSurface(size.Width, size.Height, SDL_PixelFormat.SDL_PIXELFORMAT_XRGB8888);
            var layout = new SKImageInfo(size.Width, size.Height, SKColorType.Bgra8888, SKAlphaType.Premul);
            surface = SKSurface.Create(layout, picture->pixels, picture->pitch);
        }
        return surface.Canvas;
    }

    public void Present()
    {
        var target = SDL_GetWindowSurface(window);
        if (target is null)
            throw new LaunchException($"the window cannot be drawn into ({SDL_GetError()}).");
        SDL_BlitSurface(picture, null, target, null);
        SDL_UpdateWindowSurface(window);
    }

    public void Dispose()
    {
        // The Skia surface goes first, as it draws straight into the picture's pixels.
        surface?.Dispose();
        SDL_DestroySurface(picture);
    }
}
