/*
 * Holds the shop's offers and prices, loaded as one of the Tables. The listing and the purchases
 * read the same values, so the price shown is the price charged. Check enforces what the handlers
 * rely on without testing it again, such as a weapon for each special and a price for each grade.
 */
namespace Matchkeep.Server;

/// <summary>What the shop sells, and for how many gems.</summary>
public sealed record ShopTable : IChecked
{
    /// <summary>
    /// Costs FreeChestPrice gems in spite of its name.
    /// </summary>
    public const int FreeChest = 1;
    public const int MagicChest = 6;
    public const int SpecialCount = 3;

    public required int FreeChestPrice { get; init; }
    public required ChestOffer[] Chests { get; init; }
    public required GoldPack[] GoldPacks { get; init; }
    public required int[][] SpecialGrades { get; init; }
    public required int[] PiecePrices { get; init; }
    public required Prize[] FreeOffer { get; init; }

    /// <summary>Null for a chest that is not on sale.</summary>
    public int? PriceOf(ChestRow chest) =>
        chest.Id == FreeChest ? FreeChestPrice : Array.Find(Chests, offer => offer.Chest == chest.Id)?.Price;

    /// <summary>
    /// Grade 1 reads PiecePrices[0]; Check makes sure that the array reaches the highest grade.
    /// </summary>
    public int PiecePriceOf(WeaponRow weapon) => PiecePrices[weapon.Grade - 1];

    public void Check(Tables tables)
    {
        int[] prices =
        [
            FreeChestPrice,
            .. Chests.Select(offer => offer.Price),
            .. GoldPacks.Select(pack => pack.Price),
            .. PiecePrices,
        ];
        TableFault.Unless(prices.All(price => price > 0), "every price must be above 0");
        // PriceOf answers for the free chest before it looks in Chests, so a price for it there
        // would be listed but not charged.
        TableFault.Unless(
            Chests.All(offer => offer.Chest != FreeChest && tables.Chests.Has(offer.Chest))
                && tables.Chests.Has(MagicChest),
            "a chest on offer is unknown, or is the free one"
        );
        TableFault.Unless(
            GoldPacks.All(pack => pack is { Gold: > 0, Discount: >= 0 and < 100 }),
            "a pack needs gold, and a discount below 100"
        );
        // DailySpecials takes the first weapon of each set of grades and would throw if there were
        // none.
        TableFault.Unless(
            SpecialGrades.Length == SpecialCount
                && SpecialGrades.All(grades => tables.Weapons.Any(weapon => grades.Contains(weapon.Grade))),
            $"each of {SpecialCount} specials needs a weapon of its grades"
        );
        TableFault.Unless(tables.Weapons.All(weapon => weapon.Grade <= PiecePrices.Length), "a grade has no price");
        // The listing numbers these prizes by position, so gems get ID 1 and gold ID 2.
        TableFault.Unless(
            FreeOffer is [{ Kind: PrizeKind.Gems, Amount: > 0 }, { Kind: PrizeKind.Gold, Amount: > 0 }],
            "the free offer is gems, then gold"
        );
    }
}

/// <summary>A chest on sale.</summary>
public sealed record ChestOffer
{
    public required int Chest { get; init; }
    public required int Price { get; init; }
}

/// <summary>Gold on sale.</summary>
public sealed record GoldPack
{
    public required int Gold { get; init; }
    public required int Price { get; init; }
    /// <summary>
    /// A percentage: 1000 gold at a discount of 20 has an UndiscountedGold of 1000 * 80 / 100 =
    /// 800, with fractions cut off.
    /// </summary>
    public int Discount { get; init; }

    /// <summary>What the same gems would buy without the discount.</summary>
    public int UndiscountedGold => Gold * (100 - Discount) / 100;
}

public sealed partial class Tables
{
    public ShopTable Shop { get; } = folder.Record<ShopTable>("shop");
}
