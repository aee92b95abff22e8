using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Matchkeep.Desktop;

/// <summary>Draws with the graphics card, straight into the window's OpenGL frame buffer.</summary>
sealed unsafe class OpenGlPainter : IPainter
{
    const int StencilBits = 8;

    /// <summary>The atlas holds as many pixels as some screens full of sprites, in sides of whole steps.</summary>
    const float ScreensInAtlas = 4.5f;
    const int AtlasStep = 512;
    const int SmallestAtlas = 1024;
    const int LargestAtlas = 2048;

    /// <summary>Left alone, Skia keeps a quarter of a gigabyte of textures that nothing shows any more.</summary>
    const int IdleTextureMilliseconds = 2000;

    readonly SDL_Window* window;
    readonly SDL_GLContextState* context;
    readonly GRContext skia;
    SKSurface? surface;
    SKSizeI surfaceSize;

    OpenGlPainter(SDL_Window* window, SDL_GLContextState* context, GRContext skia)
    {
        this.window = window;
        this.context = context;
        this.skia = skia;
        int width,
            height;
        SDL_GetWindowSizeInPixels(window, &width, &height);
        var side = AtlasSideFor(width, height);
        if (SKSurface.Create(skia, budgeted: true, new SKImageInfo(side, side, SKColorType.Rgba8888)) is { } sheet)
            Renderer.Batch = new(sheet, LargestAtlas);
    }

    /// <summary>
    /// With software OpenGL the atlas lives in the game's own memory, and a small window needs less of one: a phone's
    /// size starts with 1,536 pixels a side, anything from about a million pixels with the largest. A battle that
    /// shows more than the atlas holds makes it grow.
    /// </summary>
    internal static int AtlasSideFor(int width, int height)
    {
        var side = MathF.Sqrt(ScreensInAtlas * Math.Max(width, 1) * Math.Max(height, 1));
        return Math.Clamp((int)MathF.Ceiling(side / AtlasStep) * AtlasStep, SmallestAtlas, LargestAtlas);
    }

    public string Name => "OpenGL";

    /// <summary>Asks for the frame buffer that Skia needs. This must precede the window's creation.</summary>
    public static void ChooseFormat()
    {
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_ALPHA_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
        SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, StencilBits);
    }

    /// <summary>The painter, or null if the system's OpenGL is not one that Skia can use.</summary>
    public static OpenGlPainter? For(SDL_Window* window)
    {
        var context = SDL_GL_CreateContext(window);
        if (context is null)
            return null;

        using var functions = GRGlInterface.CreateOpenGl(FindFunction);
        if (functions is null || GRContext.CreateGl(functions) is not { } skia)
        {
            SDL_GL_DestroyContext(context);
            return null;
        }

        SDL_GL_SetSwapInterval(1);
        return new(window, context, skia);
    }

    public SKCanvas CanvasFor(SKSizeI size)
    {
        if (surface is null || size != surfaceSize)
        {
            surface?.Dispose();
            var buffer = new GRGlFramebufferInfo(0, SKColorType.Rgba8888.ToGlSizedFormat());
            using var target = new GRBackendRenderTarget(size.Width, size.Height, 0, StencilBits, buffer);
            surface = SKSurface.Create(skia, target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888);
            surfaceSize = size;
        }
        return surface.Canvas;
    }

    public void Present()
    {
        skia.Flush();
        SDL_GL_SwapWindow(window);
        skia.PurgeUnusedResources(IdleTextureMilliseconds);
    }

    public void Dispose()
    {
        Renderer.Batch?.Dispose();
        Renderer.Batch = null;
        surface?.Dispose();
        skia.AbandonContext(releaseResources: true);
        skia.Dispose();
        SDL_GL_DestroyContext(context);
    }

    // GLX hands out an address for any name at all, and Skia would call the EGL ones.
    static nint FindFunction(string name) =>
        name.StartsWith("egl", StringComparison.Ordinal) ? 0 : SDL_GL_GetProcAddress(name);
}
