/*
 * Holds the prizes and limits of the free and advertisement offers, read from the "ad-rewards"
 * record. Check walks through each offer and prize, then restricts which kinds of prize some of
 * them may pay. AdRewards reads the table on each request, both to decide a claim and to describe
 * what is open.
 */
namespace Matchkeep.Server;

/// <summary>A prize that can be had again and again.</summary>
public sealed record TimedOffer : AllowanceRule
{
    public required Prize Prize { get; init; }

    public override void Check(Tables tables)
    {
        base.Check(tables);
        Prize.Check(tables);
    }
}

/// <summary>What is free on a timer, or given for an advertisement.</summary>
public sealed record AdRewardTable : IChecked
{
    public required TimedOffer FreeGold { get; init; }
    public required TimedOffer FreeChest { get; init; }
    public required TimedOffer AdChest { get; init; }
    public required TimedOffer OneMoreChest { get; init; }
    public required AllowanceRule Entrance { get; init; }
    public required List<Prize> Ladder { get; init; }
    public required List<Prize> Flying { get; init; }

    /// <summary>
    /// One take a day for each rung, so a ladder of 5 prizes allows 5 takes. TakeNextOfLadder
    /// relies on this match to keep its index inside Ladder.
    /// </summary>
    public AllowanceRule LadderRule => new() { PerDay = Ladder.Count };

    public void Check(Tables tables)
    {
        IChecked[] parts = [FreeGold, FreeChest, AdChest, OneMoreChest, Entrance, .. Ladder, .. Flying];
        foreach (var part in parts)
            part.Check(tables);
        TableFault.Unless(FreeGold.Prize.Kind == PrizeKind.Gold, "freeGold must pay gold");
        TableFault.Unless(
            Ladder.Concat(Flying).All(prize => prize.Kind is PrizeKind.Gems or PrizeKind.Gold or PrizeKind.Chest),
            "ladder and flying must pay gems, gold or chests"
        );
    }
}

public sealed partial class Tables
{
    public AdRewardTable AdRewards { get; } = folder.Record<AdRewardTable>("ad-rewards");
}
