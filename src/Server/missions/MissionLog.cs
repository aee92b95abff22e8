namespace Matchkeep.Server;

/// <summary>A player's progress in today's missions.</summary>
public sealed class MissionLog
{
    public Dictionary<MissionKind, int> Counters { get; set; } = [];
    public Dictionary<MissionKind, int> LevelsClaimed { get; set; } = [];
    public int Points { get; set; }
    public bool ChestTaken { get; set; }

    public int CounterOf(MissionKind kind) => Counters.GetValueOrDefault(kind);

    /// <summary>The first level that is still to be claimed.</summary>
    public int LevelOf(MissionKind kind) => LevelsClaimed.GetValueOrDefault(kind) + 1;
}

/// <summary>Names one level of one day's mission, so that a claim can neither be repeated nor outlive its day.</summary>
public readonly record struct MissionId(int DayNumber, MissionKind Kind, int Level)
{
    const int PerKind = MissionTable.MostLevels + 1;
    const int PerDay = 100 * PerKind;

    public int Number => DayNumber * PerDay + (int)Kind * PerKind + Level;

    public static MissionId Of(int number) =>
        new(number / PerDay, (MissionKind)(number % PerDay / PerKind), number % PerKind);
}

public sealed partial class Player
{
    public MissionLog Missions { get; set; } = new();
}
