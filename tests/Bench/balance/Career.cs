using Matchkeep.Server;

namespace Matchkeep.Bench;

/// <summary>
/// What the campaign alone pays a player who wins each chapter twice and opens every chest: nothing from missions,
/// logins, the pass, ads, the shop, the tower or PvP, and no gems spent.
/// </summary>
sealed class Career
{
    public const int WinsPerChapter = 2;

    static readonly Tables Tables = Tables.Load();
    static readonly TuningTable Costs = Tables.Tuning;

    readonly Random luck;

    /// <summary>Of every weapon that is owned.</summary>
    readonly Dictionary<int, int> pieces = Tables.StartingDeck.Weapons.ToDictionary(id => id, _ => 0);
    readonly Dictionary<int, int> levels = [];
    int castleLevel = 1;
    int gold = Tables.Account.Gold + Tables.Account.TutorialGold;

    Career(int seed) => luck = new(seed);

    /// <summary>The deck that enters a chapter. The gold is spent after each one before it.</summary>
    public static Loadout DeckFor(int chapter, int seed)
    {
        var (career, deck) = (new Career(seed), Loadout.Starting);
        foreach (var row in Tables.Chapters.Take(chapter - 1))
        {
            career.Clear(row);
            deck = career.Equip();
        }
        return deck;
    }

    void Clear(ChapterRow chapter)
    {
        Open(Tables.Chests[chapter.ClearChest]);
        var slotChests = Tables.Chests.SelectMany(chest => Enumerable.Repeat(chest, chest.SlotWeight)).ToList();
        for (var win = 0; win < WinsPerChapter; win++)
        {
            gold += chapter.WaveGold * chapter.Recipe.Waves;
            foreach (var kind in chapter.Chests.Values)
                Open(Tables.Chests[kind]);
            Open(slotChests[luck.Next(slotChests.Count)]);
        }
    }

    void Open(ChestRow chest)
    {
        foreach (var prize in chest.Roll(chest.Items, Tables.Weapons, luck))
            if (prize.Kind == PrizeKind.Gold)
                gold += prize.Amount;
            else if (prize.Kind == PrizeKind.Weapon)
                pieces[prize.Item] = pieces.GetValueOrDefault(prize.Item) + prize.Amount;
    }

    /// <summary>Takes the weapon of each class whose pieces promise the most damage, and buys the cheapest levels first.</summary>
    Loadout Equip()
    {
        var deck = Tables
            .Weapons.Where(weapon => pieces.ContainsKey(weapon.Id))
            .GroupBy(weapon => weapon.Class, (_, owned) => owned.MaxBy(Promise)!)
            .ToList();
        while (BuyLevel(deck)) { }
        return new(
            [.. deck.Select(weapon => weapon.Id)],
            Tables.StartingDeck.Castle,
            [.. deck.Select(LevelOf), castleLevel]
        );
    }

    bool BuyLevel(List<WeaponRow> deck)
    {
        var weapon = deck.Where(weapon => NextCost(weapon)?.Pieces <= pieces[weapon.Id]).MinBy(LevelOf);
        var weaponPrice = weapon is null ? int.MaxValue : NextCost(weapon)!.Value.Gold;
        var castlePrice = Costs.CostOf(Tables.Castles[Tables.StartingDeck.Castle], castleLevel) ?? int.MaxValue;
        var price = Math.Min(weaponPrice, castlePrice);
        if (price > gold)
            return false;

        gold -= price;
        if (weapon is not null && price == weaponPrice)
        {
            pieces[weapon.Id] -= NextCost(weapon)!.Value.Pieces;
            levels[weapon.Id] = LevelOf(weapon) + 1;
        }
        else
            castleLevel++;
        return true;
    }

    double Promise(WeaponRow weapon)
    {
        var (level, left) = (LevelOf(weapon), pieces[weapon.Id]);
        while (Costs.CostOf(weapon, level) is { } cost && (left -= cost.Pieces) >= 0)
            level++;
        return weapon.BlockAtk * (100.0 + weapon.UpgradeRate * (level - 1));
    }

    int LevelOf(WeaponRow weapon) => levels.GetValueOrDefault(weapon.Id, 1);

    UpgradeCost? NextCost(WeaponRow weapon) => Costs.CostOf(weapon, LevelOf(weapon));
}
