/*
 * Holds a castle's battle values, level limit and price. Check keeps the row usable together with
 * the tuning table, whose list of level costs must reach as far as the castle's levels do.
 */
namespace Matchkeep.Server;

/// <summary>The server's columns of a castle.</summary>
public sealed record CastleRow : ITableRow
{
    const int PricedInGems = 2;

    public required int Id { get; init; }
    public required int Grade { get; init; }
    public required int Target { get; init; }
    public required int Atk { get; init; }
    public required double ASpeed { get; init; }
    public required int Hp { get; init; }
    public required int UpgradeRate { get; init; }
    public required int MaxLevel { get; init; }
    public int PriceType { get; init; }
    public int Price { get; init; }
    public double Para1 { get; init; }
    public double Para2 { get; init; }
    public double Para3 { get; init; }
    public double Para4 { get; init; }
    public double Para5 { get; init; }

    /// <summary>
    /// Only price type 2 counts as a sale for gems. For other types, Check accepts a price of 0.
    /// </summary>
    public bool IsSoldForGems => PriceType == PricedInGems;

    public void Check(Tables tables)
    {
        TableFault.Unless(Hp > 0 && ASpeed > 0, "hp and aSpeed must be above 0");
        TableFault.Unless(!IsSoldForGems || Price > 0, "a castle that is sold needs a price");
        // With 10 costs in the tuning table, MaxLevel may be 1 to 10; 11 would have no cost to go
        // with it.
        TableFault.Unless(
            MaxLevel >= 1 && MaxLevel <= tables.Tuning.CastleLevelupCost.Length,
            "every level up to maxLevel needs a cost"
        );
    }
}
