/*
 * Stores the figures of the game just played apart from the ranked ones that stand after it. A
 * reply without info leaves them all, and the chest id in Reward, as they were.
 */
namespace Matchkeep.QM.Data;

/// <summary>The outcome of the last championship game, and the ranked result after it.</summary>
public static class ChampionshipResult
{
    public static int resultHole;
    public static int resultUsedBall;
    public static int resultTime;
    public static int rank;
    public static int rankHole;
    public static int rankUsedBall;
    public static int rankTime;
    public static int rewardBoxId;

    public static void SetData(Json json)
    {
        if (!json.Has("info", out var info))
            return;

        resultHole = info["resultHole"].AsInt;
        resultUsedBall = info["resultUsedBall"].AsInt;
        resultTime = info["resultTime"].AsInt;
        rank = info["rank"].AsInt;
        (rankHole, rankUsedBall, rankTime) = (
            info["rankHole"].AsInt,
            info["rankUsedBall"].AsInt,
            info["rankTime"].AsInt
        );
        // The key must stay spelled as it is here, and is read from the top level of the reply,
        // not from info.
        Reward.chestId = rewardBoxId = json["chectId"].AsInt;
    }
}
