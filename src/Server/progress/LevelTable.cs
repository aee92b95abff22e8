/*
 * Holds the experience needed to leave each account level, as an array whose first entry belongs
 * to level 1.
 */
namespace Matchkeep.Server;

/// <summary>The experience that leads from each account level to the next.</summary>
public sealed record LevelTable : IChecked
{
    public required int[] Exp { get; init; }

    /// <summary>
    /// Gives 0 for a level outside the array, which Levels takes to mean the top level.
    /// </summary>
    public int ExpToLeave(int level) => Exp.ElementAtOrDefault(level - 1);

    public void Check(Tables tables)
    {
        // Level 0 reads as 0, so the first entry must be above 0 and each later one above its
        // predecessor.
        for (var level = 1; level <= Exp.Length; level++)
            TableFault.Unless(ExpToLeave(level) > ExpToLeave(level - 1), $"level {level} must take more than the last");
    }
}

public sealed partial class Tables
{
    public LevelTable Levels { get; } = folder.Record<LevelTable>("levels");
}
