/*
 * Holds the login milestones as table rows, tests them against each other and against the prize
 * rules, and shapes them as the numbered columns that the client reads.
 */
namespace Matchkeep.Server;

/// <summary>A run of days, and the prizes of which it earns one.</summary>
public sealed record LoginMilestone : ITableRow
{
    public required int Id { get; init; }
    public required int Day { get; init; }
    public required List<Prize> Choices { get; init; }

    public void Check(Tables tables)
    {
        TableFault.Unless(tables.Logins.Count == 2, "the game shows two milestones");
        // Where no row has the Id below, 0 stands in, so the first milestone needs a day above 0
        // and the second a later one.
        TableFault.Unless(Day > (tables.Logins.Find(Id - 1)?.Day ?? 0), "the days must rise");
        TableFault.Unless(
            Choices.Count == 3 && Choices.All(prize => prize.Kind == PrizeKind.Weapon),
            "a milestone offers three weapons"
        );
        Choices.ForEach(prize => prize.Check(tables));
    }

    public JsonObject ToRow()
    {
        var row = new JsonObject { ["DAY"] = Day };
        // Index counts from 0 and the columns from 1, so the first weapon fills TYPE1, NUM1 and
        // PARAM1.
        foreach (var (index, prize) in Choices.Index())
            row.With($"TYPE{index + 1}", (int)prize.Kind)
                .With($"NUM{index + 1}", prize.Amount)
                .With($"PARAM{index + 1}", prize.Item);
        return row;
    }
}

public sealed partial class Tables
{
    public Table<LoginMilestone> Logins { get; } = folder.Rows<LoginMilestone>("logins");
}
