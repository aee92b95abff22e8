/*
 * Guards the rule that a screen at rest allocates no managed memory while 60 frames are run and
 * drawn.
 */
using SkiaSharp;

namespace Matchkeep.Tests;

public class StillScreenTests
{
    const int Width = 270;
    const int Height = 480;

    [Fact]
    public void The_sign_in_screen_at_rest_allocates_nothing_a_frame_drawing_included()
    {
        using var game = Driver.Launch();
        // Waiting for the Guest button and running on lets the opening movement settle before
        // measuring.
        game.WaitUntil(() => game.CanClick("Guest")).Run(3);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));
        // The first drawings make each picture's raster at the size shown, and each text's.
        DrawFrames();

        // The counter covers this thread only, so allocations made on other threads would go
        // unnoticed.
        var before = GC.GetAllocatedBytesForCurrentThread();
        DrawFrames();

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void DrawFrames()
        {
            for (var frame = 0; frame < 60; frame++)
            {
                Runtime.Frame(game.FrameTime);
                Renderer.Draw(surface.Canvas, Width, Height);
            }
        }
    }
}
