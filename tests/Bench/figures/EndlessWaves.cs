namespace Matchkeep.Bench;

/// <summary>How far the weakest and the strongest decks get in the tower and in a match. None may see the end.</summary>
sealed class EndlessWaves : Figure
{
    const int HighestLevel = 20;

    /// <summary>Made to kill whatever its hit points, and to hold everything up.</summary>
    static readonly Loadout[] Strongest =
    [
        Loadout.AllAt(HighestLevel, [7, 18, 29, 35, 49], castle: 4),
        Loadout.AllAt(HighestLevel, [9, 19, 27, 39, 47], castle: 5),
        Loadout.AllAt(HighestLevel, [7, 13, 22, 37, 43], castle: 3),
    ];

    public override async Task<Reading[]> MeasureAsync(string scratch)
    {
        var tables = Server.Tables.Load();
        var outcomes = await Trials.FightAsync(
            Best(Ground.Tower),
            Best(Ground.Arena),
            New(Ground.Tower),
            New(Ground.Arena)
        );
        return
        [
            Reach("Tower, starting deck", outcomes[2], tables.Tower.Recipe.Waves),
            Reach("Tower, top decks played well", outcomes[0], tables.Tower.Recipe.Waves),
            Reach("PvP waves, starting deck", outcomes[3], tables.PvpWaves.Recipe.Waves),
            Reach("PvP waves, top decks played well", outcomes[1], tables.PvpWaves.Recipe.Waves),
        ];
    }

    static Trial[] New(Ground ground) => Trials.Sample(3, seed => new(ground, Loadout.Starting, seed));

    static Trial[] Best(Ground ground) =>
        Trials.Sample(3, seed => new(ground, Strongest[seed % Strongest.Length], seed) { Prowess = Prowess.Good });

    static Reading Reach(string what, Outcome[] runs, int waves) =>
        new(
            what,
            $"ends in wave {string.Join(", ", runs.Select(run => run.Wave))}",
            $"falls by wave {waves}",
            runs.All(run => !run.Won)
        );
}
