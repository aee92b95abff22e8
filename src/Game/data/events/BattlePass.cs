/*
 * Keeps the season, the player's step and points, and the ladder of steps as the server sent them.
 * SetData refills the ladder on each reply, and the season values only when the reply carries
 * them. Between replies, MarkClaimed records a claim on the step itself.
 */
namespace Matchkeep.QM.Data;

/// <summary>The two rewards of a battle-pass step, as requests and replies number them.</summary>
public enum BattlePassLane
{
    Free = 1,
    /// <summary>
    /// Gets 2 from its place after Free, so a member put between them would change the number
    /// exchanged with the server.
    /// </summary>
    Pass,
}

/// <summary>One step of the battle pass.</summary>
public sealed class BattlePassInfo : IServerRecord
{
    public int step;
    public int battlePoint;
    public int gemUnlock;

    public RewardType giftType;
    public int giftParam;
    public int giftNum;

    public RewardType vipGiftType;
    public int vipGiftParam;
    public int vipGiftNum;

    // Whether each lane's reward was claimed.
    public bool freeReward;
    public bool passReward;

    public void SetData(Json json)
    {
        step = json["ID"].AsInt;
        battlePoint = json["BATTLE_POINT"].AsInt;
        gemUnlock = json["GEM_UNLOCK"].AsInt;
        giftType = json["GIFT_TYPE"].AsRewardType;
        giftParam = json["GIFT_PARAM"].AsInt;
        giftNum = json["GIFT_NUM"].AsInt;
        vipGiftType = json["VIP_GIFT_TYPE"].AsRewardType;
        vipGiftParam = json["VIP_GIFT_PARAM"].AsInt;
        vipGiftNum = json["VIP_GIFT_NUM"].AsInt;
        freeReward = json["free_reward"].IsOne;
        passReward = json["pass_reward"].IsOne;
    }

    /// <summary>
    /// Only ever sets a flag: claiming Pass after Free leaves both true, and a repeated claim
    /// changes nothing.
    /// </summary>
    public void MarkClaimed(BattlePassLane lane)
    {
        freeReward |= lane == BattlePassLane.Free;
        passReward |= lane == BattlePassLane.Pass;
    }
}

/// <summary>The battle pass's season, its ladder of steps and the player's place on it.</summary>
public static class BattlePass
{
    public static int season;
    public static bool isSeasonActive;
    public static string seasonBeginTime = "";
    public static string seasonEndTime = "";

    public static int step;
    public static int point;
    public static int maxPoint;
    public static List<BattlePassInfo> list = [];

    public static void SetData(Json json)
    {
        list.Refill(json["table"]);
        // The ladder is already replaced at this point, so a reply without info renews the steps
        // but keeps the season, step and points held.
        if (!json.Has("info", out var info))
            return;

        season = info["season"].AsInt;
        isSeasonActive = info["isActive"].AsBool;
        seasonBeginTime = info["timeBegin"].AsLocalTime;
        seasonEndTime = info["timeEnd"].AsLocalTime;
        step = info["step"].AsInt;
        point = info["point"].AsInt;
        maxPoint = info["maxPoint"].AsInt;
    }
}
