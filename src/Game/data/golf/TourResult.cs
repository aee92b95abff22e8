/*
 * Keeps the server's answer to the end of a tour in static fields until the next one overwrites
 * it. SetData reads the result block through ReadResult and then the rewards, one of which goes to
 * BattleResult. The record properties are not stored here but read from Tour.currentTour, so
 * compare them with the result before Tour.SetData runs again.
 */
namespace Matchkeep.QM.Data;

/// <summary>The outcome of the last tour.</summary>
public static class TourResult
{
    public static int holeClearChest;
    public static int chapter;
    public static int resultHole;
    public static int resultBallCount;
    public static int rewardChestCount;
    public static int reward;
    public static int rewardBonus;
    public static int exp;
    public static int nextMaxExp;
    public static bool nextTour;

    public static RewardInfo levelReward = new();
    public static RewardInfo tourReward = new();
    public static RewardInfo specialReward = new();
    public static int specialRewardPlay;
    public static int specialRewardGold;

    // The end of a tour leaves the tour list alone, so it still holds the records from before.
    public static int recordHole => Tour.currentTour?.bestHole ?? 0;

    /// <summary>
    /// With no tour picked, the records count as 0.
    /// </summary>
    public static int recordBallCount => Tour.currentTour?.bestBall ?? 0;

    public static int rewardChestCountBefore => Tour.currentTour?.rewardChestCount ?? 0;

    public static void SetData(Json json)
    {
        // Without a result block the fields that ReadResult sets keep the values of the previous
        // answer.
        if (json.Has("result", out var result))
            ReadResult(result);
        // Only the presence of the key counts here; its value is not read.
        nextTour = json.Has("nextTour");

        levelReward.SetKindAndAmount(json["levelupReward"]);
        // tourReward changes only when the answer has a chapterReward, whereas levelReward is set
        // on every call.
        if (json.Has("chapterReward", out var tourRow))
            tourReward.SetKindAndAmount(tourRow);
        // The new PvP chapter's reward is held by BattleResult, so this call changes state outside
        // this class.
        BattleResult.chapterReward.SetKindAndAmount(json["newPVPChapterReward"]);

        var special = json["playReward"];
        specialReward.SetSpecial(special);
        (specialRewardPlay, specialRewardGold) = (special["play"].AsInt, special["gold"].AsInt);
    }

    static void ReadResult(Json result)
    {
        chapter = result["tourId"].AsInt;
        resultHole = result["clearHole"].AsInt;
        resultBallCount = result["totalUsedBall"].AsInt;
        rewardChestCount = result["rewardCount"].AsInt;
        reward = result["rewardGold"].AsInt;
        rewardBonus = result["rewardBonusGold"].AsInt;
        exp = result["rewardExp"].AsInt;
        nextMaxExp = result["maxExp"].AsInt;
    }
}
