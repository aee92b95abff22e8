namespace Matchkeep.Server;

/// <summary>The waves of the infinity tower.</summary>
public sealed record TowerTable : IChecked
{
    public required WaveRecipe Recipe { get; init; }

    public void Check(Tables tables) => Recipe.Check(tables);
}

/// <summary>What battles pay beyond the chapters' own rewards, and how often the tower may be climbed.</summary>
public sealed record BattleRewardTable : IChecked
{
    public required int PassPointsPerWave { get; init; }
    public required int TowerKeysPerDay { get; init; }
    public required int TowerWaveGold { get; init; }
    public required int TowerWaveExp { get; init; }

    public void Check(Tables tables) =>
        TableFault.Unless(
            TowerKeysPerDay > 0 && PassPointsPerWave >= 0 && TowerWaveGold >= 0 && TowerWaveExp >= 0,
            "an amount is out of range"
        );
}

public sealed partial class Tables
{
    public TowerTable Tower { get; } = folder.Record<TowerTable>("tower");
    public BattleRewardTable BattleRewards { get; } = folder.Record<BattleRewardTable>("battle-rewards");
}
