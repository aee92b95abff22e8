namespace Matchkeep.Server;

/// <summary>A player's keys, records and latest run in the infinity tower.</summary>
public sealed class TowerProgress
{
    public int Keys { get; set; }

    /// <summary>The best of all seasons.</summary>
    public int BestWave { get; set; }

    /// <summary>The run with this season's highest score.</summary>
    public TowerTally Ranked { get; set; }

    public TowerRun? Run { get; set; }
}

/// <summary>The sum of a run's waves.</summary>
public readonly record struct TowerTally(int Waves, int Score, int Milliseconds)
{
    public TowerTally Plus(WaveReport wave) =>
        new(Waves + 1, Sum(Score, wave.Score), Sum(Milliseconds, wave.Milliseconds));

    // The client reads 32 bits, and would show anything larger as 0.
    static int Sum(int total, int more) => int.CreateSaturating((long)total + more);
}

/// <summary>What the client says of one cleared wave.</summary>
public readonly record struct WaveReport(int Milliseconds, int Score, int Variant);

/// <summary>A climb. It is kept after its end, so that an end sent again gets the same answer.</summary>
public sealed class TowerRun
{
    public TowerTally Tally { get; set; }
    public WaveReport? LastReport { get; set; }
    public TowerOutcome? Outcome { get; set; }
}

/// <summary>What a climb paid.</summary>
public sealed record TowerOutcome(int Gold, int Exp, int PassPoints, bool NewBest);

public sealed partial class Player
{
    public TowerProgress Tower { get; set; } = new();
}
