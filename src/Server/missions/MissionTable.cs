namespace Matchkeep.Server;

/// <summary>What a daily mission counts, numbered as on the wire. The upgrades follow the order of the classes.</summary>
public enum MissionKind
{
    PlayChapter = 1,
    PlayTower,
    UpgradeWarrior,
    UpgradeMagician,
    UpgradeArcher,
    UpgradeGunner,
    UpgradeThief,
    WatchAd,
    PlayPvp,
}

/// <summary>One level of a kind of mission.</summary>
public sealed record MissionLevel
{
    public required int Goal { get; init; }
    public required int Points { get; init; }
    public required Prize Prize { get; init; }
}

/// <summary>The daily missions, and the chest that their points open.</summary>
public sealed record MissionTable : IChecked
{
    public const int MostLevels = 9;

    public required int Chest { get; init; }
    public required int PointsForChest { get; init; }
    public required Dictionary<MissionKind, List<MissionLevel>> Ladders { get; init; }

    /// <summary>Levels count from 1; null beyond the last.</summary>
    public MissionLevel? Find(MissionKind kind, int level) =>
        Ladders.GetValueOrDefault(kind)?.ElementAtOrDefault(level - 1);

    public void Check(Tables tables)
    {
        var levels = Ladders.Values.SelectMany(ladder => ladder).ToList();
        Prize.Chest(Chest).Check(tables);
        TableFault.Unless(Ladders.Values.All(ladder => ladder.Count <= MostLevels), "a mission has too many levels");
        TableFault.Unless(
            levels.All(level => level is { Goal: > 0, Prize: { Kind: PrizeKind.Gems or PrizeKind.Gold, Amount: > 0 } }),
            "a mission needs a goal, and must pay gems or gold"
        );
        TableFault.Unless(
            PointsForChest > 0 && levels.Sum(level => level.Points) >= PointsForChest,
            "the missions' points must be able to open the chest"
        );
    }
}

public sealed partial class Tables
{
    public MissionTable Missions { get; } = folder.Record<MissionTable>("missions");
}
