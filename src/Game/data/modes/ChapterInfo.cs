/*
 * Copies one chapter row from the server into plain fields. The row mixes two kinds of keys:
 * upper-case ones describe the chapter itself, and camel-case ones tell the player's progress in
 * it. Chapter keeps these records in its list, and ChapterResult compares wave_num with the round
 * reached to decide whether the chapter is cleared.
 */
namespace Matchkeep.QM.Data;

/// <summary>What the server says about one chapter and the player's progress in it.</summary>
public sealed class ChapterInfo : IServerRecord
{
    public int chapter;
    public int stamina;
    public int wave_num;
    public int ability_lv;
    public int round_exp;
    public int round_exp_bonus;
    public int clearChestId;

    public bool isUnlocked;
    public int wave_best;
    public int playCount;
    public int clearCount;
    public int rewardCount;

    /// <summary>Whether the chest for the first clear was taken.</summary>
    public bool clearReward;

    // Shown by the lists of the golf modes.
    public int reward;
    public int win_exp;
    public int ai_level;
    public int power;
    public int accuracy;
    public int enter_fee;
    public int enter_fee_gem;
    public int enter_lv;
    public int enter_max_lv;

    /// <summary>
    /// The number is padded to three digits, so chapter 7 looks up CHAPTER_007 in the Main_Lang
    /// table. The name is looked up on each access and not stored.
    /// </summary>
    public string name => qxJsonTable.getLocalData("Main_Lang", $"CHAPTER_{chapter:D3}", "");

    public void SetData(Json json)
    {
        chapter = json["CHAPTER"].AsInt;
        stamina = json["STAMINA"].AsInt;
        wave_num = json["WAVE_NUM"].AsInt;
        // The key has a double L in the data and must be spelled the same way here.
        ability_lv = json["ABILLITY_LV"].AsInt;
        round_exp = json["ROUND_EXP"].AsInt;
        round_exp_bonus = json["ROUND_EXP_BONUS"].AsInt;
        clearChestId = json["CLEAR_CHEST"].AsInt;

        isUnlocked = json["isUnlocked"].AsBool;
        // The best wave arrives under the key clearRound, not under a name like the field's.
        wave_best = json["clearRound"].AsInt;
        playCount = json["playCount"].AsInt;
        clearCount = json["clearCount"].AsInt;
        rewardCount = json["rewardCount"].AsInt;
        clearReward = json["clearReward"].IsOne;

        reward = json["REWARD"].AsInt;
        win_exp = json["WIN_EXP"].AsInt;
        (enter_fee, enter_lv) = (json["ENTER_FEE"].AsInt, json["ENTER_LV"].AsInt);
        ai_level = json["AI_LV"].AsInt;
        power = json["POWER"].AsInt;
        accuracy = json["ACCURANCY"].AsInt;
    }
}
