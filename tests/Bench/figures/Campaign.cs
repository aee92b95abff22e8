/*
 * Checks the difficulty of the chapters by fighting samples of trials and counting the wins.
 * MeasureAsync hands over the samples in one call and picks the outcomes apart by position. Wins
 * then turns each sample into a reading, and Pace draws one more from the length of the waves.
 */
namespace Matchkeep.Bench;

/// <summary>How the chapters go for an ordinary player, with the starting deck and with the deck of a <see cref="Career"/>.</summary>
sealed class Campaign : Figure
{
    const int OutOfReach = 5;

    public override async Task<Reading[]> MeasureAsync(string scratch)
    {
        var later = Server.Tables.Load().Chapters.Skip(1).Select(row => row.Id).ToList();
        // Built once and kept, since Describe later reads the same decks that were fought with.
        Trial[][] earned = [.. later.Select(chapter => Fights(10, chapter, seed => Career.DeckFor(chapter, seed)))];
        var outcomes = await Trials.FightAsync([
            Fights(20, chapter: 1, _ => Loadout.Starting),
            Trials.Sample(4, seed => new(Ground.Chapter, Loadout.Starting, seed) { Prowess = Prowess.Idle }),
            Trials.Sample(10, seed => new(Ground.Chapter, Loadout.Starting, seed) { Prowess = Prowess.Slow }),
            Fights(8, OutOfReach, _ => Loadout.Starting),
            .. earned,
        ]);

        // Follows the order of the samples above: a sample added before the earned ones must shift
        // these indices and the start of the range. Within the rest, index i belongs to later[i].
        var (first, idle, slow, tooFar, rest) = (outcomes[0], outcomes[1], outcomes[2], outcomes[3], outcomes[4..]);
        return
        [
            Wins("Chapter 1, starting deck", first, "nine in ten won", share => share >= 0.9),
            Reading.AtMost("Chapter 1, first kill", Math.Round(Median(first.Select(run => run.FirstKill)), 1), 4, "s"),
            Wins("Chapter 1, never moving", idle, "none won", share => share == 0),
            Wins("Chapter 1, slow player", slow, "eight in ten won", share => share >= 0.8),
            Wins($"Chapter {OutOfReach}, starting deck", tooFar, "none won", share => share == 0),
            .. later.Select(
                (chapter, i) =>
                    Wins(
                        $"Chapter {chapter}, earned deck ({Describe(earned[i])})",
                        rest[i],
                        "most won",
                        share => share > 0.5
                    )
            ),
            Pace([first, .. rest]),
        ];
    }

    /// <summary>
    /// The seed picks the deck as well as the battle, so a sample can vary in both and still be
    /// repeated. The count is scaled by Trials.Sample.
    /// </summary>
    static Trial[] Fights(int count, int chapter, Func<int, Loadout> deck) =>
        Trials.Sample(count, seed => new(Ground.Chapter, deck(seed), seed) { Chapter = chapter });

    /// <summary>
    /// The last level is the castle's and those before it are the weapons', as Loadout lays them
    /// out.
    /// </summary>
    static string Describe(Trial[] sample) =>
        $"weapons at {sample.Average(trial => trial.Deck.Levels[..^1].Average()):0.0}, "
        + $"castle at {sample.Average(trial => trial.Deck.Levels[^1]):0.0}";

    static Reading Wins(string what, Outcome[] runs, string goal, Func<double, bool> isMet)
    {
        // The average and the median below are taken only where there are runs for them, as an
        // average of nothing would throw. With 18 of 20 won the share is 0.9, which just meets a
        // goal of nine in ten.
        var (won, lost) = (runs.Where(run => run.Won).ToList(), runs.Where(run => !run.Won).ToList());
        var measured = $"{won.Count} of {runs.Length} won";
        if (won.Count > 0)
            measured += $", {100 * won.Average(run => run.CastleLeft):0} % of the castle left";
        if (lost.Count > 0)
            measured += $", lost in wave {Median(lost.Select(run => (double)run.Wave))}";
        // Takes in lost runs too, with the wave that was cut short.
        measured += $", {Median(runs.SelectMany(run => run.WaveSeconds)):0} s a wave";
        return new(what, measured, goal, isMet((double)won.Count / runs.Length));
    }

    /// <summary>
    /// Waves are pooled over the chapters given, so a chapter with more waves weighs more. The
    /// caller leaves out the idle, slow and hopeless samples, whose waves would distort the usual
    /// length.
    /// </summary>
    static Reading Pace(Outcome[][] chapters)
    {
        var seconds = chapters.SelectMany(runs => runs).SelectMany(run => run.WaveSeconds).ToList();
        var (quick, usual, slow) = (Percentile(seconds, 0.1), Median(seconds), Percentile(seconds, 0.9));
        return new(
            "Length of a wave",
            $"{usual:0} s; eight in ten take {quick:0} to {slow:0} s",
            "usually 15 to 30 s",
            usual is >= 15 and <= 30
        );
    }
}
