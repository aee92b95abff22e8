/*
 * Defines one golf ball and the static list of them. GolfItem.ReadRow takes cells 0 to 12 of a
 * server row, calls ReadOwnCells here for the rest, then updates the stats. Scaling overwrites
 * increase_accu, so ScaleStats needs a freshly read base value each time; a second run on the same
 * value would compound the growth.
 */
namespace Matchkeep.QM.Data;

/// <summary>A golf ball.</summary>
public sealed class GolfBall : GolfItem
{
    const float GrowthPerLevel = 0.1f;

    public float increase_accu;
    public float increase_accu_next;
    public float increase_accu_increase;
    public int account_accu;

    public override string name => ItemNames.Of("BALL", itemId);

    protected override List<int> SlotsIn(DeckData deck) => deck.golfball;

    protected override void ReadOwnCells(Json row)
    {
        increase_accu = row[13].AsInt;
        account_accu = row[14].AsInt;
        ReadLevellingCells(row, first: 15);
    }

    protected override void ReadBaseStats(Json info) => increase_accu = info["INCREASE_ACCU"].AsInt;

    /// <summary>
    /// A base of 20 at level 3 becomes 20 * (2 * 0.1 + 1) = 24, with 26 for the next level and a
    /// step of 2. At the maximum level increase_accu_next is not written and keeps its former
    /// value.
    /// </summary>
    protected override void ScaleStats() =>
        Scale(GrowthPerLevel, ref increase_accu, ref increase_accu_next, out increase_accu_increase);
}

/// <summary>Every golf ball.</summary>
public static class GolfBallList
{
    public static List<GolfBall> list = [];

    public static void SetData(Json array) => list.Refill(array);

    public static GolfBall? Get(int itemId) => list.WithId(itemId);

    public static GolfBall? GetCurrent() => Deck.GetGolfBall(1);

    public static int GetNewItemCount() => list.CountNew();

    public static void ClearNewItemCount() => list.MarkSeen();
}
