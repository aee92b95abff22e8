/*
 * Takes the game through resizing, minimising and closing under a window manager, once for each of
 * two scenes. The profile is first prepared in this process, which decides the scene that the
 * program then opens in.
 */
using SkiaSharp;

namespace Matchkeep.Tests;

/// <summary>The window on a desktop that has a window manager.</summary>
[Collection(RunsEngine)]
public class ManagedWindowTests : DesktopTest
{
    [Theory]
    [InlineData(SceneNames.Lobby)]
    [InlineData(SceneNames.Battle)]
    public void A_scene_can_be_resized_minimised_and_closed(string scene)
    {
        // The driver is disposed of before the program starts, as a profile serves one process at
        // a time.
        using (var driver = Driver.Launch(new() { Profile = Profile }))
            _ = scene == SceneNames.Lobby ? driver.EnterLobby() : driver.SignUp("Newcomer");
        using var screen = new VirtualScreen().Managed();
        using var game = Play(screen);
        game.WaitForLine($"Scene: {scene}");

        foreach (var (width, height) in new[] { (1000, 500), (180, 320), (400, 900) })
        {
            screen.OnWindow($"windowmove %1 0 0 windowsize %1 {width} {height}");
            game.WaitUntil(() => IsDrawnAt(screen.Capture(), width, height), $"a picture of {width}x{height}");
        }

        screen.OnWindow("windowminimize %1");
        game.WaitForLine("Paused");
        screen.OnWindow("windowactivate --sync %1");
        game.WaitForLine("Resumed");

        screen.CloseWindow();
        AssertEndedCleanly(game, game.WaitForExit());
    }

    /// <summary>
    /// Counts the colours down the middle column, at x = 500 for a width of 1000. More than 30 mean
    /// that a picture fills the new size, not a plain background. It disposes of the picture.
    /// </summary>
    static bool IsDrawnAt(SKBitmap window, int width, int height)
    {
        using (window)
            return (window.Width, window.Height) == (width, height)
                && Enumerable.Range(0, height).Select(y => window.GetPixel(width / 2, y)).Distinct().Count() > 30;
    }
}
