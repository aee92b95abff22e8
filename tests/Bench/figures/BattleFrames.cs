/*
 * Measures what the busiest match costs to draw, and compares it with a bare loop that draws as
 * many sprites and labels. Each round plays one second of the match, matches the bare loop to the
 * screen and times a few bare frames. The two sets of frames stay apart until the end, when their
 * medians are divided.
 */
namespace Matchkeep.Bench;

/// <summary>The busiest match in the real window on software OpenGL, from its first crowded frame on.</summary>
sealed class BattleFrames : Figure
{
    const int Seconds = 60;
    const int BareFramesEachSecond = 15;

    public override Task<Reading[]> MeasureAsync(string scratch)
    {
        using var window = new VirtualWindow();
        using var match = new BusyMatch(window);
        using var bare = new BareLoop();
        var meter = new FrameMeter(match.Game, window);
        var fullCollections = GC.CollectionCount(2);

        // In turns, so that whatever else the machine does falls on both alike.
        List<FrameCost> frames = [];
        List<FrameCost> bareFrames = [];
        List<(int Sprites, int Labels)> shown = [];
        for (var second = 0; second < Seconds; second++)
        {
            frames.AddRange(meter.During(() => match.Play(1)));
            // The crowd changes as the match goes on, so the bare loop is matched anew each
            // second, before its counts are noted and its frames drawn.
            bare.MatchScreen();
            shown.Add((bare.Sprites, bare.Labels));
            for (var count = 0; count < BareFramesEachSecond; count++)
                bareFrames.Add(FrameCost.Of(() => window.Draw(bare.Draw)));
        }
        // The difference spans the whole loop, so a full collection during the bare frames counts
        // too.
        fullCollections = GC.CollectionCount(2) - fullCollections;

        var times = frames.ConvertAll(frame => frame.Milliseconds);
        // Medians of 3 ms for the match and 2 ms for the bare loop would give 1.5, the most
        // allowed.
        var bareMedian = Median(bareFrames.Select(frame => frame.Milliseconds));
        var (sprites, labels) = (shown.Average(count => count.Sprites), shown.Average(count => count.Labels));
        return Task.FromResult<Reading[]>([
            Reading.AtMost($"Busiest match ({window}): 99% of frames within", Percentile(times, 0.99), 16.7, "ms"),
            Reading.Of("  median frame", Median(times), "ms"),
            Reading.Of("  longest frame", times.Max(), "ms"),
            Reading.AtMost(
                $"  median against {bareMedian:0.0} ms for {sprites:0} bare sprites and {labels:0} labels",
                Median(times) / bareMedian,
                1.5,
                "times"
            ),
            Reading.AtMost("  allocated a frame", Math.Round(frames.Average(frame => frame.Bytes)), 2048, "bytes"),
            Reading.AtMost($"  full collections in {Seconds} s of one wave", fullCollections, 0, ""),
        ]);
    }
}
