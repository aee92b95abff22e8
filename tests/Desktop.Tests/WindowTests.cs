/*
 * Checks the program's window on a bare virtual screen: that it draws the story, that a real click
 * skips to the title, and that unmapping it pauses the game. The expected title is rendered by the
 * engine in this process, and both it and the captures are reduced to the same grid of samples by
 * Logo, which LookAlike then compares with some tolerance.
 */
using System.Diagnostics;
using Matchkeep.Engine;
using SkiaSharp;

namespace Matchkeep.Tests;

[Collection(RunsEngine)]
public class WindowTests : DesktopTest
{
    // Left alone, the story reaches the title picture after half a minute.
    static readonly TimeSpan BeforeTheStoryEnds = TimeSpan.FromSeconds(28);

    [Theory]
    [InlineData("OpenGL", 540, 960)]
    [InlineData("software", 900, 640)]
    public void The_window_shows_the_story_and_a_real_click_skips_it(string painter, int width, int height)
    {
        var title = TitlePicture(width, height);
        // The button is placed in the game's units from the top and the middle, and the scale
        // follows the height alone, so a wider window only moves the middle.
        var scale = (float)height / Screen.Height;
        var skipButton = new SKPoint(width / 2f + 344 * scale, 110 * scale);
        using var screen = new VirtualScreen(openGl: painter == "OpenGL");
        using var game = Play(screen);

        Assert.EndsWith($"540x960, {painter} on x11", game.WaitForLine("Window open"));
        var story = Stopwatch.StartNew();
        screen.OnWindow($"windowmove %1 0 0 windowsize %1 {width} {height}");
        game.WaitUntil(() => Logo(screen.Capture()).Distinct().Count() > 100, "a picture");
        Assert.False(LookAlike(title, Logo(screen.Capture())));

        // The button takes no clicks for the first seconds.
        while (!LookAlike(title, Logo(screen.Capture())))
        {
            Assert.True(story.Elapsed < BeforeTheStoryEnds, "The clicks on Skip did not bring up the title.");
            screen.Click((int)skipButton.X, (int)skipButton.Y);
        }
        AssertEndsCleanly(game);
    }

    [Fact]
    public void Minimising_pauses_the_game_and_it_can_end_from_there()
    {
        using var screen = new VirtualScreen();
        using var game = Play(screen);
        game.WaitForLine("Window open");

        screen.OnWindow("windowunmap %1");
        game.WaitForLine("Paused");
        Assert.False(game.HasPrinted("Resumed"));
        screen.OnWindow("windowmap %1");
        game.WaitForLine("Resumed");
        screen.OnWindow("windowunmap %1");

        // The window is still unmapped here, so the game has to stop while paused.
        AssertEndsCleanly(game);
    }

    static SKColor[] TitlePicture(int width, int height)
    {
        Scenes.Active.Holding(Canvas.OnScreen(0, Title.Poster()));
        Runtime.Frame(0);
        using var image = Renderer.Capture(width, height);
        Runtime.Shutdown();
        return Logo(SKBitmap.FromImage(image));
    }

    /// <summary>A grid of samples from where the title has its logo. It disposes of the picture.</summary>
    static SKColor[] Logo(SKBitmap window)
    {
        using (window)
        {
            // The step grows with the height, so the grid covers the same part of the title at
            // each size. At 900x640 it is 4 pixels, and the samples run from y = 60 to 176 and
            // from x = 330 to 566.
            var step = window.Height / 160;
            return
            [
                .. from row in Enumerable.Range(15, 30)
                from column in Enumerable.Range(-30, 60)
                select window.GetPixel(window.Width / 2 + column * step, row * step),
            ];
        }
    }

    /// <summary>
    /// The mean difference per sample, summed over three channels, must stay below 45: 14 off in
    /// each channel gives 42 and passes, 15 gives 45 and does not.
    /// </summary>
    static bool LookAlike(SKColor[] first, SKColor[] second) =>
        first
            .Zip(second, (a, b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue))
            .Average() < 45;
}
