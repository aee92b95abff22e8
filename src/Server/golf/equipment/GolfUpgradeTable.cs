namespace Matchkeep.Server;

/// <summary>What the levels of golf equipment cost, and how its pieces are found.</summary>
public sealed record GolfUpgradeTable : IChecked
{
    /// <summary>For leaving level 1, level 2 and so on.</summary>
    public required int[] Pieces { get; init; }

    /// <summary>The same, for each grade of the item.</summary>
    public required int[] Gold { get; init; }

    public required int PiecesPerWin { get; init; }

    public int MaxLevel => Pieces.Length + 1;

    /// <summary>Null at the highest level.</summary>
    public UpgradeCost? CostOf(GolfItemRow row, int level) =>
        level < MaxLevel ? new(Gold[level - 1] * row.Grade, Pieces[level - 1]) : null;

    public void Check(Tables tables) =>
        TableFault.Unless(
            Pieces.Length == Gold.Length && Pieces.Concat(Gold).Append(PiecesPerWin).All(amount => amount > 0),
            "every level needs pieces and gold above 0"
        );
}

public sealed partial class Tables
{
    public GolfUpgradeTable GolfUpgrades { get; } = folder.Record<GolfUpgradeTable>("golf-upgrades");
}
