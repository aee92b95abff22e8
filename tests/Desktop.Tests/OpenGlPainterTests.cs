using Matchkeep.Desktop;
using Matchkeep.Engine;
using SDL;
using SkiaSharp;

namespace Matchkeep.Tests;

/// <summary>The window's painter in this process, which shares the pictures' rasters with screenshots in memory.</summary>
[Collection(RunsEngine)]
public class OpenGlPainterTests : DesktopTest
{
    [Fact]
    public void Pictures_that_a_window_kept_on_the_card_still_draw_after_it_closes()
    {
        Scenes.Active.Holding(Canvas.OnScreen(0, Title.Poster()));
        Runtime.Frame(0);
        try
        {
            var drawn = Screenshot();

            // The second window takes the pictures over from a context that is gone.
            for (var opened = 0; opened < 2; opened++)
            {
                using var screen = new VirtualScreen();
                foreach (var name in GameProcess.WindowSystem)
                    SDL3.SDL_unsetenv_unsafe(name);
                SDL3.SDL_setenv_unsafe("DISPLAY", screen.Display, 1);
                using (var window = Window.Open())
                {
                    Assert.Equal("540x960, OpenGL on x11", window.ToString());
                    window.Draw(Renderer.Draw);
                    window.Draw(Renderer.Draw);
                }
                Assert.Equal(drawn, Screenshot());
            }
        }
        finally
        {
            Runtime.Shutdown();
        }
    }

    [Theory]
    [InlineData(540, 960, 1536)]
    [InlineData(1080, 1920, 2048)]
    [InlineData(4320, 7680, 2048)]
    [InlineData(2, 2, 1024)]
    [InlineData(0, 0, 1024)]
    public void A_small_window_keeps_a_smaller_atlas(int width, int height, int side) =>
        Assert.Equal(side, OpenGlPainter.AtlasSideFor(width, height));

    /// <summary>At the window's size, so that the same rasters serve both.</summary>
    static byte[] Screenshot()
    {
        using var image = Renderer.Capture(540, 960);
        using var pixels = SKBitmap.FromImage(image);
        return pixels.Bytes;
    }
}
