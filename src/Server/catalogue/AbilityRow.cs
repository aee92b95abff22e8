/*
 * Holds the numbers of one battle ability and turns them into the row that Catalogue sends to the
 * client. Columns that are not required stay 0 when the data leaves them out.
 */
namespace Matchkeep.Server;

/// <summary>The server's columns of an ability that is picked in battle.</summary>
public sealed record AbilityRow : ITableRow
{
    public required int Id { get; init; }
    public int Type { get; init; }
    public int Atk { get; init; }
    public int UpgradeRate { get; init; }
    public double Para1 { get; init; }
    public double Para2 { get; init; }
    public double Para3 { get; init; }
    public double Para4 { get; init; }

    public void Check(Tables tables) => TableFault.Unless(Atk >= 0, "atk must not be negative");

    /// <summary>
    /// The keys are the client's names for the columns, so renaming a property here must leave them
    /// as they are.
    /// </summary>
    public JsonObject ToRow() =>
        new()
        {
            ["ID"] = Id,
            ["type"] = Type,
            ["para_1"] = Para1,
            ["para_2"] = Para2,
            ["para_3"] = Para3,
            ["para_4"] = Para4,
            ["atk"] = Atk,
            ["upgrade_rate"] = UpgradeRate,
        };
}
