/*
 * Keeps the outcome of a tower run. SetData takes the run itself from the info block, but the rank
 * and the rewards from the level above it; without the block it changes nothing at all.
 */
namespace Matchkeep.QM.Data;

/// <summary>The outcome of the last tower run.</summary>
public static class InfinityTowerResult
{
    public static int resultWave;
    public static int resultScore;
    public static int resultTime;

    /// <summary>Whether the run is a new best.</summary>
    public static bool bestWave;
    public static int rank;
    public static int rankScore;

    public static int exp;
    public static int nextMaxExp;
    public static int battlepassPoint;
    public static int rewardGold;

    /// <summary>
    /// Reaching the last wave is enough: with stageNumber 50, wave 50 counts as a clear. Before any
    /// data it is false, because stageNumber starts at 1 and resultWave at 0.
    /// </summary>
    public static bool IsClear => resultWave >= InfinityTowerInfo.stageNumber;

    public static void SetData(Json json)
    {
        if (!json.Has("info", out var info))
            return;

        resultWave = info["resultWave"].AsInt;
        resultScore = info["resultScore"].AsInt;
        resultTime = info["resultTime"].AsInt;
        bestWave = info["bestWave"].AsBool;
        rank = json["rank"].AsInt;
        rankScore = json["rankScore"].AsInt;
        exp = json["rewardExp"].AsInt;
        nextMaxExp = json["maxExp"].AsInt;
        battlepassPoint = json["battlepassPoint"].AsInt;
        rewardGold = json["rewardGold"].AsInt;
    }
}
