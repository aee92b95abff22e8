/*
 * Describes a kind of chest and rolls its contents. Roll puts gold first, then gems if there are
 * any, then fills up with weapon cards, using AmountRange for the amounts and PiecesOnCard for the
 * size of each card. Roll relies on what Check has established: room for a card, enough weapons
 * and odds above 0.
 */
namespace Matchkeep.Server;

/// <summary>A kind of chest: what it holds, and what opening it in a slot takes.</summary>
public sealed record ChestRow : ITableRow
{
    public required int Id { get; init; }
    public required string Name { get; init; }
    public required int Items { get; init; }
    public required int ShopItems { get; init; }
    public required int UnlockMinutes { get; init; }
    public required int UnlockGems { get; init; }
    public int SlotWeight { get; init; }
    public required AmountRange Gold { get; init; }
    public AmountRange? Gems { get; init; }
    public required int Pieces { get; init; }
    /// <summary>
    /// Entry n is the percentage for grade n + 1, so the list's length is also the highest grade.
    /// </summary>
    public required int[] GradeOdds { get; init; }

    public int MaxGrade => GradeOdds.Length;

    /// <summary>Exactly that many items: gold, gems if this kind has any, and for the rest different weapons.</summary>
    public List<Prize> Roll(int items, Table<WeaponRow> weapons, Random random)
    {
        List<Prize> prizes = [Prize.Gold(Gold.Roll(random))];
        if (Gems is not null)
            prizes.Add(Prize.Gems(Gems.Roll(random)));

        // Fixed before the loop, because prizes.Count grows with each card while every card's
        // share needs the same total.
        var cards = items - prizes.Count;
        var undrawn = weapons.ToList();
        while (prizes.Count < items)
        {
            // With odds of 70, 25 and 5, tickets 0 to 69 give index 0 and so grade 1, 70 to 94
            // grade 2, and 95 to 99 grade 3.
            var grade = random.Draw(GradeOdds) + 1;
            var candidates = undrawn.FindAll(weapon => weapon.Grade == grade);
            // This grade is used up, so draw again. Check ensures that the grades together hold
            // enough weapons for the loop to end.
            if (candidates.Count == 0)
                continue;
            var drawn = candidates[random.Next(candidates.Count)];
            undrawn.Remove(drawn);
            prizes.Add(Prize.Weapon(drawn.Id, PiecesOnCard(grade, cards, random)));
        }
        return prizes;
    }

    public void Check(Tables tables)
    {
        TableFault.Unless(
            UnlockMinutes > 0 && UnlockGems > 0 && Pieces > 0,
            "times, prices and pieces must be above 0"
        );
        // A chest without gems passes, since null is not false.
        TableFault.Unless(Gold.IsSound && Gems?.IsSound != false, "a range needs 0 < min <= max");
        TableFault.Unless(GradeOdds.All(odds => odds > 0) && GradeOdds.Sum() == 100, "gradeOdds must add up to 100");
        TableFault.Unless(
            SlotWeight >= 0 && tables.Chests.Any(chest => chest.SlotWeight > 0),
            "wins need a chest to give"
        );
        // Leaves at least one card in either size of chest, so PiecesOnCard never divides by 0.
        TableFault.Unless(Math.Min(Items, ShopItems) > (Gems is null ? 1 : 2), "there is no room for a weapon");
        TableFault.Unless(
            tables.Weapons.Count(weapon => weapon.Grade <= MaxGrade) >= Math.Max(Items, ShopItems),
            "there are too few weapons of its grades"
        );
    }

    // An even share, halved for each grade above the first, give or take a quarter.
    int PiecesOnCard(int grade, int cards, Random random)
    {
        // With 120 pieces, 4 cards and grade 3 this is 120 / 4 / 4 = 7.5. The factor below runs
        // from 0.75 to just under 1.25, which gives 6 to 9 pieces. A tiny share still yields 1.
        var share = (double)Pieces / cards / (1 << (grade - 1));
        return Math.Max(1, (int)Math.Round(share * (0.75 + random.NextDouble() / 2)));
    }
}

/// <summary>An amount between two bounds, both included.</summary>
public sealed record AmountRange
{
    public required int Min { get; init; }
    public required int Max { get; init; }

    public bool IsSound => Min > 0 && Min <= Max;

    /// <summary>
    /// Next leaves out its upper bound, hence the + 1.
    /// </summary>
    public int Roll(Random random) => random.Next(Min, Max + 1);
}

public sealed partial class Tables
{
    public Table<ChestRow> Chests { get; } = folder.Rows<ChestRow>("chests");
}
