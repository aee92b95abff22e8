using System.Diagnostics;

namespace Matchkeep.Bench;

/// <summary>The busiest match without drawing, and the same with ten times the enemies.</summary>
sealed class BattleLogic : Figure
{
    const float Seconds = 120;

    /// <summary>By the wall clock, which is what the runtime goes by when it optimises hot code.</summary>
    static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(5);

    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var match = new BusyMatch();
        var meter = new FrameMeter(match.Game);
        var usual = MillisecondsPerFrame(BusyMatch.UsualCrowd);
        var tenfold = MillisecondsPerFrame(10 * BusyMatch.UsualCrowd);
        return Task.FromResult<Reading[]>([
            Reading.AtLeast(
                "Busiest match without drawing",
                Math.Round(match.Game.FrameTime * 1000 / usual),
                100,
                "times real time"
            ),
            Reading.AtMost("  ten times the enemies cost", tenfold / usual, 12, "times"),
        ]);

        double MillisecondsPerFrame(int crowd)
        {
            match.Crowd = crowd;
            for (var clock = Stopwatch.StartNew(); clock.Elapsed < WarmUp; )
                match.Play(1);
            return meter.During(() => match.Play(Seconds)).Average(frame => frame.Milliseconds);
        }
    }
}
