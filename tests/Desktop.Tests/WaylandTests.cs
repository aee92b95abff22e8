using SkiaSharp;

namespace Matchkeep.Tests;

/// <summary>The window on a Wayland desktop.</summary>
public class WaylandTests : DesktopTest
{
    [Fact]
    public void Without_X_the_window_opens_on_Wayland_and_keeps_showing_the_story()
    {
        using var screen = new WaylandScreen();
        using var game = Play(screen);

        Assert.EndsWith("540x960, OpenGL on wayland", game.WaitForLine("Window open"));
        SKColor[] first = [];
        game.WaitUntil(() => (first = Samples(screen.Capture())).Distinct().Count() > 100, "a picture");
        game.WaitUntil(() => !Samples(screen.Capture()).SequenceEqual(first), "the next picture");

        AssertEndsCleanly(game);
        Assert.Empty(game.Trouble);
    }

    [Theory]
    [InlineData("wayland")]
    [InlineData("x11")]
    public void Beside_X_the_game_takes_the_driver_that_the_player_names(string driver)
    {
        using var wayland = new WaylandScreen();
        using var x = new VirtualScreen();
        using var game = Play(wayland, $"DISPLAY={x.Display}", $"SDL_VIDEO_DRIVER={driver}");

        Assert.EndsWith($"on {driver}", game.WaitForLine("Window open"));

        AssertEndsCleanly(game);
        Assert.Empty(game.Trouble);
    }

    /// <summary>
    /// A grid of samples over the whole desktop, whose background is of one colour, wherever the window lies in it.
    /// It disposes of the picture.
    /// </summary>
    static SKColor[] Samples(SKBitmap desktop)
    {
        const int Step = 8;
        using (desktop)
            return
            [
                .. from y in Enumerable.Range(0, desktop.Height / Step)
                from x in Enumerable.Range(0, desktop.Width / Step)
                select desktop.GetPixel(x * Step, y * Step),
            ];
    }
}
