/*
 * Loads and checks the prices, amounts and ad limits that Refills works with, as one rule for
 * stamina and one for PvP tickets.
 */
namespace Matchkeep.Server;

/// <summary>The two ways to top up one energy.</summary>
public sealed record RefillRule : IChecked
{
    public required int GemPrice { get; init; }
    public required int ForGems { get; init; }
    public required int ForAd { get; init; }
    public required AllowanceRule Ads { get; init; }

    public void Check(Tables tables)
    {
        // At a price of 0 refills would be free, and at an amount of 0 a player would pay for
        // nothing.
        TableFault.Unless(GemPrice > 0 && ForGems > 0 && ForAd > 0, "prices and amounts must be above 0");
        Ads.Check(tables);
    }
}

/// <summary>What tops up stamina and PvP tickets.</summary>
public sealed record RefillTable : IChecked
{
    public required RefillRule Stamina { get; init; }
    public required RefillRule Tickets { get; init; }

    public void Check(Tables tables)
    {
        Stamina.Check(tables);
        Tickets.Check(tables);
    }
}

public sealed partial class Tables
{
    public RefillTable Refills { get; } = folder.Record<RefillTable>("refills");
}
