namespace Matchkeep.QM.Data;

/// <summary>The level formula of weapons, castles, enemies and abilities.</summary>
static class Growth
{
    /// <summary>A level-1 value grown by a percentage of itself per level, plus a flat bonus, truncated.</summary>
    // The order of the operations is part of the rule: it decides which side of a whole number the result falls on.
    public static int AtLevel(int level, double value, double percentPerLevel, int bonus = 0) =>
        (int)(percentPerLevel * 0.01 * (level - 1) * value + value + bonus);
}
