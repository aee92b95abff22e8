/*
 * Describes what a chapter costs, what it pays and which waves it has, as loaded from the
 * "chapters" rows. Check ties each row to the stamina cap and the chest table.
 */
namespace Matchkeep.Server;

/// <summary>The server's columns of a chapter.</summary>
public sealed record ChapterRow : ITableRow
{
    public required int Id { get; init; }
    public required int Stamina { get; init; }
    /// <summary>
    /// Chapters sends this and RoundExpBonus to the client, while ChapterRuns pays experience from
    /// WaveExp and WinExp.
    /// </summary>
    public required int RoundExp { get; init; }
    public int RoundExpBonus { get; init; }
    public required int WaveGold { get; init; }
    public required int WaveExp { get; init; }
    public int WinExp { get; init; }

    /// <summary>The chest that clearing a wave drops, by wave.</summary>
    public Dictionary<int, int> Chests { get; init; } = [];

    /// <summary>
    /// Claimed once through Chapters after a clear, and not among the wave chests that a run pays.
    /// </summary>
    public required int ClearChest { get; init; }
    public required WaveRecipe Recipe { get; init; }

    public void Check(Tables tables)
    {
        Recipe.Check(tables);
        TableFault.Unless(Stamina >= 0 && Stamina <= tables.Stamina.Cap, "a full bar of stamina must pay for a run");
        TableFault.Unless(WaveGold >= 0 && WaveExp >= 0 && WinExp >= 0, "a reward must not be negative");
        // The clear chest is appended so that it passes the same test as the wave chests.
        foreach (var chest in Chests.Values.Append(ClearChest))
            TableFault.Unless(tables.Chests.Has(chest), $"there is no chest {chest}");
    }
}

public sealed partial class Tables
{
    public Table<ChapterRow> Chapters { get; } = folder.Rows<ChapterRow>("chapters");
}
