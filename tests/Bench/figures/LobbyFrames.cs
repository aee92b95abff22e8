/*
 * Lets the lobby run for a while with nothing being clicked, and reports what a frame allocates
 * and its median time.
 */
namespace Matchkeep.Bench;

/// <summary>The lobby's home page at rest in the real window.</summary>
sealed class LobbyFrames : Figure
{
    const float IdleSeconds = 10;

    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var window = new VirtualWindow();
        using var game = Driver.Launch();
        var meter = new FrameMeter(game, window);
        // Two seconds pass unmeasured, to keep the work of entering the lobby out of the average.
        game.EnterLobby().Run(2);
        var idle = meter.During(() => game.Run(IdleSeconds));
        return Task.FromResult<Reading[]>([
            Reading.AtMost(
                "Idle lobby: allocated a frame",
                Math.Round(idle.Average(frame => frame.Bytes)),
                200,
                "bytes"
            ),
            Reading.Of("  median frame", Median(idle.Select(frame => frame.Milliseconds)), "ms"),
        ]);
    }
}
