/*
 * Defines one golf club and the static list of them. It follows the ball's path through
 * GolfItem.ReadRow, but has two stats that grow with the level, accuracy and guideline. Both are
 * scaled in place, so each must hold its base value when ScaleStats starts.
 */
namespace Matchkeep.QM.Data;

/// <summary>A golf club.</summary>
public sealed class GolfClub : GolfItem
{
    const float GrowthPerLevel = 0.05f;

    public float power;

    public float accuracy;
    public float accuracy_next;
    public float accuracy_increase;

    public float guideline;
    public float guideline_next;
    public float guideline_increase;

    public int account_accu;
    public int account_guide;

    public override string name => ItemNames.Of("CLUB", itemId);

    protected override List<int> SlotsIn(DeckData deck) => deck.golfclub;

    protected override void ReadOwnCells(Json row)
    {
        (accuracy, guideline) = (row[13].AsInt, row[14].AsInt);
        (account_accu, account_guide) = (row[15].AsInt, row[16].AsInt);
        // Cells 13 to 16 hold two stats and two account values, so the levelling cells start at
        // 17, two places later than a ball's.
        ReadLevellingCells(row, first: 17);
    }

    /// <summary>
    /// The key is spelled ACCURANCY in the data, so the spelling here has to match it.
    /// </summary>
    protected override void ReadBaseStats(Json info) =>
        (accuracy, guideline) = (info["ACCURANCY"].AsInt, info["GUIDELINE"].AsInt);

    /// <summary>
    /// Each stat is scaled on its own. An accuracy of 40 at level 5 becomes 40 * (4 * 0.05 + 1) =
    /// 48, with 50 for the next level and a step of 2.
    /// </summary>
    protected override void ScaleStats()
    {
        Scale(GrowthPerLevel, ref accuracy, ref accuracy_next, out accuracy_increase);
        Scale(GrowthPerLevel, ref guideline, ref guideline_next, out guideline_increase);
    }
}

/// <summary>Every golf club.</summary>
public static class GolfClubList
{
    public static List<GolfClub> list = [];

    public static void SetData(Json array) => list.Refill(array);

    public static GolfClub? Get(int itemId) => list.WithId(itemId);

    public static GolfClub? GetCurrent() => Deck.GetGolfClub(1);

    public static int GetNewItemCount() => list.CountNew();

    public static void ClearNewItemCount() => list.MarkSeen();
}
