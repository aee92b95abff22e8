/*
 * Keeps the player's final places and rewards of last season for three boards. SetData runs
 * ReadBoard once for each board and then reads a single claimed flag that covers all three. Parts
 * missing from the answer keep their former values, so call Clear first when those must not carry
 * over.
 */
namespace Matchkeep.QM.Data;

/// <summary>Last season's places on the league, local and world boards, and what they earned.</summary>
public static class MyLastResultInfo
{
    public static int leagueRank;
    public static RewardType leagueRewardType;
    public static int leagueRewardNum;

    public static int localRank;
    public static RewardType localRewardType;
    public static int localRewardNum;

    public static int worldRank;
    public static RewardType worldRewardType;
    public static int worldRewardNum;

    /// <summary>True when nothing is left to claim.</summary>
    public static bool rewardAcquired = true;

    /// <summary>
    /// Also sets rewardAcquired to true, so that the cleared state offers nothing to claim.
    /// </summary>
    public static void Clear()
    {
        leagueRank = localRank = worldRank = 0;
        leagueRewardType = localRewardType = worldRewardType = RewardType.None;
        leagueRewardNum = localRewardNum = worldRewardNum = 0;
        rewardAcquired = true;
    }

    public static void SetData(Json json)
    {
        ReadBoard(json["league"], ref leagueRank, ref leagueRewardType, ref leagueRewardNum);
        ReadBoard(json["local"], ref localRank, ref localRewardType, ref localRewardNum);
        ReadBoard(json["world"], ref worldRank, ref worldRewardType, ref worldRewardNum);
        rewardAcquired = json["rewardAcquired"].AsBool;
    }

    /// <summary>
    /// The parameters are ref rather than out because a missing part must leave the field as it is.
    /// A board with rank 12 and no reward updates the rank alone.
    /// </summary>
    static void ReadBoard(Json board, ref int rank, ref RewardType type, ref int num)
    {
        if (board.Exists)
            rank = board["rank"].AsInt;
        if (board.Has("reward", out var reward))
            (type, num, _) = RewardOffer.Read(reward);
    }
}
