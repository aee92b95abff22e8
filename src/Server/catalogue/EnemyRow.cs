/*
 * Holds one enemy's figures, checks them and writes them out as a JSON object under snake_case
 * keys. Id, Class, Hp and ASpeed must be given; any other number left out stays 0, and Abilities
 * stays empty. Check and ToRow work on the same values and change nothing.
 */
namespace Matchkeep.Server;

/// <summary>The server's columns of an enemy.</summary>
public sealed record EnemyRow : ITableRow
{
    public required int Id { get; init; }
    public required int Class { get; init; }
    public required int Hp { get; init; }
    public required double ASpeed { get; init; }
    public int Atk { get; init; }
    public double UpgradeRate { get; init; }
    public double UpgradeRateAtk { get; init; }
    public int MaxLevel { get; init; }
    public int RewardStone { get; init; }
    public int RewardStonePvp { get; init; }
    public int RewardStoneInfi { get; init; }
    public int GetExp { get; init; }
    public double Para1 { get; init; }
    public double Para2 { get; init; }
    public double Para3 { get; init; }

    /// <summary>The client's skill classes. The server reads them only to keep some enemies out of PvP.</summary>
    public string[] Abilities { get; init; } = [];

    /// <summary>
    /// Refuses 0 and negative values for these two only. The other numbers pass unchecked, 0
    /// included.
    /// </summary>
    public void Check(Tables tables) => TableFault.Unless(Hp > 0 && ASpeed > 0, "hp and aSpeed must be above 0");

    /// <summary>
    /// Abilities is left out of the object. A new property reaches it only once a key is added here
    /// as well.
    /// </summary>
    public JsonObject ToRow() =>
        new()
        {
            ["ID"] = Id,
            ["class"] = Class,
            ["atk"] = Atk,
            ["hp"] = Hp,
            ["upgrade_rate"] = UpgradeRate,
            ["upgrade_rate_atk"] = UpgradeRateAtk,
            ["max_level"] = MaxLevel,
            ["para_1"] = Para1,
            ["para_2"] = Para2,
            ["para_3"] = Para3,
            ["a_speed"] = ASpeed,
            ["reward_stone"] = RewardStone,
            ["reward_stone_pvp"] = RewardStonePvp,
            ["reward_stone_infi"] = RewardStoneInfi,
            ["get_exp"] = GetExp,
        };
}
