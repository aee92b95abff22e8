/*
 * Plays the first chapter through in a window and reports what its frames allocate and how long
 * they take. The game is launched, taken through the lobby and into the battle before measuring
 * starts, so the cost of getting there stays out of the figures.
 */
namespace Matchkeep.Bench;

/// <summary>A new player's first chapter in the real window, from the first pick to the last wave.</summary>
sealed class ChapterFrames : Figure
{
    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var window = new VirtualWindow();
        using var game = Driver.Launch();
        var meter = new FrameMeter(game, window);
        game.EnterLobby().Run(1).EnterBattle();

        // Read after the battle is entered, so that collections caused by loading are not held
        // against the waves.
        var fullCollections = GC.CollectionCount(2);
        var frames = meter.During(() => game.PlayAs().PlayToEnd());
        fullCollections = GC.CollectionCount(2) - fullCollections;

        var times = frames.ConvertAll(frame => frame.Milliseconds);
        return Task.FromResult<Reading[]>([
            Reading.AtMost(
                "First chapter: allocated a frame",
                Math.Round(frames.Average(frame => frame.Bytes)),
                2048,
                "bytes"
            ),
            Reading.AtMost("  full collections in all its waves", fullCollections, 0, ""),
            Reading.Of("  99% of frames within", Percentile(times, 0.99), "ms"),
            Reading.Of("  longest frame", times.Max(), "ms"),
        ]);
    }
}
