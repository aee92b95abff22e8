namespace Matchkeep.Bench;

/// <summary>The busiest match without drawing, and the same with ten times the enemies.</summary>
sealed class BattleLogic : Figure
{
    const float WarmUpSeconds = 60;
    const float Seconds = 60;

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
            match.Play(WarmUpSeconds);
            return meter.During(() => match.Play(Seconds)).Average(frame => frame.Milliseconds);
        }
    }
}
