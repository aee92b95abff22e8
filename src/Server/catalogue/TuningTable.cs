namespace Matchkeep.Server;

/// <summary>The costs that the server shares with the game. Entry n of a list is the price of leaving level n.</summary>
public sealed record TuningTable : IChecked
{
    public required int[] WeaponLevelupCost { get; init; }
    public required int[] WeaponLevelupPieces { get; init; }
    public required int[] CastleLevelupCost { get; init; }
    public required PowerUpRow[] PowerUps { get; init; }

    /// <summary>The price of the level after this one, or null at the highest.</summary>
    public UpgradeCost? CostOf(WeaponRow weapon, int level) =>
        level < weapon.MaxLevel ? new(WeaponLevelupCost[level - 1], WeaponLevelupPieces[level - 1]) : null;

    /// <inheritdoc cref="CostOf(WeaponRow, int)"/>
    public int? CostOf(CastleRow castle, int level) => level < castle.MaxLevel ? CastleLevelupCost[level - 1] : null;

    /// <summary>The pieces that take a weapon from its first level to its highest.</summary>
    public int PiecesToComplete(WeaponRow weapon) => WeaponLevelupPieces.Take(weapon.MaxLevel - 1).Sum();

    public void Check(Tables tables)
    {
        TableFault.Unless(WeaponLevelupPieces.Length == WeaponLevelupCost.Length, "each weapon level needs both costs");
        TableFault.Unless(
            WeaponLevelupCost.Concat(WeaponLevelupPieces).Concat(CastleLevelupCost).All(cost => cost >= 0),
            "a cost must not be negative"
        );
    }
}

/// <summary>The price of a weapon's next level.</summary>
public readonly record struct UpgradeCost(int Gold, int Pieces);

/// <summary>One step of powering a weapon up within a battle.</summary>
public sealed record PowerUpRow
{
    public required int Level { get; init; }
    public int Cost { get; init; }
    public double AtkUp { get; init; }

    public JsonObject ToRow() =>
        new()
        {
            ["level"] = Level,
            ["cost"] = Cost,
            ["atk_up"] = AtkUp,
        };
}
