using System.Diagnostics;

namespace Matchkeep.Bench;

/// <summary>What one frame took: its time, and what the game's thread allocated.</summary>
readonly record struct FrameCost(double Milliseconds, long Bytes)
{
    public static FrameCost Of(Action frame)
    {
        var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
        frame();
        return new(
            Stopwatch.GetElapsedTime(start).TotalMilliseconds,
            GC.GetAllocatedBytesForCurrentThread() - allocated
        );
    }
}

/// <summary>Measures the frames that a driver runs, and nothing of what the driver does between them.</summary>
sealed class FrameMeter
{
    List<FrameCost> frames = [];
    FrameCost owed;

    /// <param name="window">Where each frame is drawn, if anywhere.</param>
    public FrameMeter(Driver game, VirtualWindow? window = null) =>
        game.RunFrame = seconds =>
        {
            var cost = FrameCost.Of(() =>
            {
                Runtime.Frame(seconds);
                if (seconds > 0)
                    window?.Draw();
            });

            // The driver takes in answers during frames of no length, whose work a player meets in the next real one.
            owed = new(owed.Milliseconds + cost.Milliseconds, owed.Bytes + cost.Bytes);
            if (seconds == 0)
                return;
            frames.Add(owed);
            owed = default;
        };

    public List<FrameCost> During(Action play)
    {
        var measured = frames = [];
        play();
        frames = [];
        return measured;
    }
}
