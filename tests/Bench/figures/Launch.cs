/*
 * Starts the game several times, each with a profile folder of its own, and reports the median
 * time until it says that its window is open.
 */
using System.Diagnostics;

namespace Matchkeep.Bench;

/// <summary>From starting the process on a new profile to its first picture, on software OpenGL.</summary>
sealed class Launch : Figure
{
    const int Runs = 5;

    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var screen = new VirtualScreen();
        // Evaluated lazily: the launches happen while Median reads the sequence, and reading it
        // again would launch the game again.
        var seconds = Enumerable.Range(0, Runs).Select(run => Time(screen, Path.Combine(scratch, $"{run}")));
        return Task.FromResult<Reading[]>([Reading.AtMost("Launch to first picture", Median(seconds), 1.5, "s")]);
    }

    static double Time(VirtualScreen screen, string profile)
    {
        var clock = Stopwatch.StartNew();
        using var game = new GameProcess(["--profile", profile], $"DISPLAY={screen.Display}");
        game.WaitForLine("Window open");
        // Taken before the process is disposed of, so shutting down is not counted.
        return clock.Elapsed.TotalSeconds;
    }
}
