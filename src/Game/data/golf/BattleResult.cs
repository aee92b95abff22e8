/*
 * Spreads the reply of a finished match over static fields, which keep their values until a later
 * reply overwrites them. On the way SetData updates other state too: the won chest goes to Box,
 * and a changed ranking board goes to RankingChange.
 */
namespace Matchkeep.QM.Data;

/// <summary>The outcome of the last stadium match.</summary>
public static class BattleResult
{
    public static int win;
    public static int reward;
    public static int rewardBonus;
    public static int exp;
    public static int nextMaxExp;
    public static int gainPrize;

    /// <summary>The chest slot that received the won chest; 0 for none.</summary>
    public static int boxSlotId;
    public static int rank_from;
    public static int rank_to;

    public static RewardInfo levelReward = new();
    public static RewardInfo chapterReward = new();
    public static RewardInfo specialReward = new();
    public static int specialRewardWin;
    public static int specialRewardGold;

    /// <summary>
    /// Forgets the chest slot only; the other results stay readable.
    /// </summary>
    public static void Reset() => boxSlotId = 0;

    public static void SetData(Json json)
    {
        win = json["win"].AsInt;
        reward = json["gainGold"].AsInt;
        rewardBonus = json["gainBonusGold"].AsInt;
        exp = json["gainExp"].AsInt;
        nextMaxExp = json["maxExp"].AsInt;
        gainPrize = json["gainPrize"].AsInt;
        // Updates the chest slots as well as returning the number of the slot that was filled.
        boxSlotId = Box.UpdateData(json["boxInfo"]);

        if (json.Has("rankChange", out var board))
            RankingChange.ranking.SetData(board);
        (rank_from, rank_to) = (json["rank_from"].AsInt, json["rank_to"].AsInt);

        levelReward.SetKindAndAmount(json["levelupReward"]);
        if (json.Has("chapterReward", out var chapterRow))
            chapterReward.SetKindAndAmount(chapterRow);

        // One object serves twice: it describes the special reward and also holds the win and gold
        // figures stored beside it.
        var special = json["winReward"];
        specialReward.SetSpecial(special);
        (specialRewardWin, specialRewardGold) = (special["win"].AsInt, special["gold"].AsInt);
    }
}
