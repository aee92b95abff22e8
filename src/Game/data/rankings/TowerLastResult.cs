/*
 * Forwards static members to one shared SeasonResult; rewardAcquired hands out a reference to its
 * field, so a caller can set the flag in place.
 */
namespace Matchkeep.QM.Data.InfinityTower;

/// <summary>The player's result in the last tower season.</summary>
public static class MyLastResultInfo
{
    public static SeasonResult Result = new();

    public static int rank => Result.rank;

    public static List<RewardOffer> rewardList => Result.rewardList;

    public static ref bool rewardAcquired => ref Result.rewardAcquired;

    public static void Clear() => Result.Clear();

    public static void SetData(Json json) => Result.SetData(json);
}
