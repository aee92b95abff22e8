/*
 * Reads the championship's board: reward bands, the top players and the player's own row.
 * Ranking.SetData passes each listed row to the shared ReadListed, which reads the common columns,
 * then calls ReadResult here for the game's own figures.
 */
namespace Matchkeep.QM.Data.Championship;

/// <summary>One player's best championship game.</summary>
public sealed class RankingInfo : Data.RankingInfo
{
    public int hole;
    public int ball;

    /// <summary>In milliseconds.</summary>
    public int time;

    /// <summary>
    /// This replaces the base version, so prize is not read for championship rows.
    /// </summary>
    protected override void ReadResult(Json json) =>
        (hole, ball, time) = (json["hole"].AsInt, json["ball"].AsInt, json["time"].AsInt);
}

/// <summary>The rewards for a band of places.</summary>
public sealed class RankingRewardInfo : IServerRecord
{
    public int rankFrom;

    /// <summary>0 when the band is open-ended.</summary>
    public int rankTo;
    public readonly List<RewardRow> rewardList = [];

    public void SetData(Json json)
    {
        (rankFrom, rankTo) = (json["RANK_FROM"].AsInt, json["RANK_TO"].AsInt);
        rewardList.Refill(json["REWARD"]);
    }
}

/// <summary>The championship's board.</summary>
public static class Ranking
{
    public static List<RankingRewardInfo> rewardList = [];
    public static List<RankingInfo> list = [];
    public static RankingInfo myRank = new();

    public static void SetData(Json json)
    {
        rewardList.Refill(json["rewardList"]);
        // A listed row that states no rank takes its position in the list instead.
        list.Refill(json["ranking"], Data.RankingInfo.ReadListed<RankingInfo>);
        // Without a myRank entry the row read earlier stays in place.
        if (json.Has("myRank", out var mine))
            myRank.SetData(mine);
    }
}
