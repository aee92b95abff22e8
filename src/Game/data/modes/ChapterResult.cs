/*
 * Keeps the outcome of a chapter battle in static fields for later readers. SetData always renews
 * nextChapter and the chests, and the remaining values only when the answer has a result block.
 * Whether the chapter was cleared is worked out on demand against Chapter.currentChapter, so the
 * pick must still be the chapter that was played.
 */
namespace Matchkeep.QM.Data;

/// <summary>The outcome of the last chapter battle.</summary>
public static class ChapterResult
{
    public static int chapter;
    public static int resultRound;
    public static bool bestRound;
    public static bool nextChapter;

    /// <summary>The chest that the wave just cleared has won; 0 for none.</summary>
    public static int clearWaveBoxId;
    public static List<int> chestReward = [];

    public static int reward;
    public static int rewardBonus;
    public static int exp;
    public static int nextMaxExp;
    public static int battlepassPoint;

    /// <summary>
    /// With 20 waves, round 20 is a clear and round 19 is not. If no chapter is picked, the
    /// comparison with null gives false.
    /// </summary>
    public static bool chapterClear => resultRound >= Chapter.currentChapter?.wave_num;

    public static void SetData(Json json)
    {
        nextChapter = json.Has("nextChapter");
        chestReward.Clear();
        chestReward.Refill(json["chestReward"], chest => chest.AsInt);
        // An answer without a result leaves the fields below at their previous values.
        if (!json.Has("result", out var result))
            return;

        chapter = result["chapterId"].AsInt;
        resultRound = result["clearRound"].AsInt;
        bestRound = result["bestRound"].AsBool;
        reward = result["rewardGold"].AsInt;
        rewardBonus = result["rewardBonusGold"].AsInt;
        exp = result["rewardExp"].AsInt;
        nextMaxExp = result["maxExp"].AsInt;
        battlepassPoint = result["battlepassPoint"].AsInt;
    }
}
