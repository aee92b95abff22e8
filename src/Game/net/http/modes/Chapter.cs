using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of chapter battles, and of the stadium matches that came before them.</summary>
public static class Chapter
{
    public static void BeginGame(int chapter, HttpResponseCallback? callback = null) =>
        Post(
            "/chapter/begin",
            ChapterRes.BeginGame,
            callback,
            ("chapterId", chapter),
            ("useTestWave", GameInfo.Property.useTestWave ? 1 : 0)
        );

    public static void ClearRound(int chapter, int clearRound, int waveIndex, HttpResponseCallback? callback = null) =>
        Post(
            "/chapter/clearRound",
            ChapterRes.ClearRound,
            callback,
            ("chapterId", chapter),
            ("clearRound", clearRound),
            ("waveIndex", waveIndex)
        );

    public static void EndGame(int waveIndex, HttpResponseCallback? callback = null) =>
        Post("/chapter/end", ChapterRes.EndGame, callback, ("waveIndex", waveIndex));

    public static void GetChapterReward(int chapter, HttpResponseCallback? callback = null) =>
        Post("/chapter/getChapterReward", ChapterRes.GetChapterReward, callback, ("chapterId", chapter));

    public static void GetChapters(HttpResponseCallback? callback = null) =>
        Post("/vosperdrift/chapters", ChapterRes.GetChapters, callback);

    public static void BattleBegin(int chapter, HttpResponseCallback? callback = null) =>
        Post("/vosperdrift/battleBegin", ChapterRes.BattleBegin, callback, ("chapter", chapter));

    public static void BattleEnd(
        int win,
        int firstHoleInOneCount,
        int coinCount,
        int holeInOneCount,
        HttpResponseCallback? callback = null
    ) =>
        Post(
            "/vosperdrift/battleEnd",
            ChapterRes.BattleEnd,
            callback,
            ("win", win),
            ("firstHoleInOne", firstHoleInOneCount),
            ("coinCount", coinCount),
            ("holeInOneCount", holeInOneCount)
        );
}

/// <summary>What the replies about chapters change in the data model.</summary>
public static class ChapterRes
{
    public static HttpResponseCallback BeginGame => OnSuccess(Data.Account.SetStamina, WaveParse.WaveList.SetData);

    public static HttpResponseCallback ClearRound =>
        OnSuccess(reply => ChapterResult.clearWaveBoxId = reply["chestReward"].AsInt);

    public static HttpResponseCallback EndGame =>
        OnSuccess(ChapterResult.SetData, _ => Reward.list.Clear(), Member("chestRewardList", Reward.SetDataRewardList));

    public static HttpResponseCallback GetChapterReward => OnSuccess(Reward.Replace);

    public static HttpResponseCallback GetChapters => OnSuccess(Data.Chapter.SetData);

    public static HttpResponseCallback BattleBegin => OnSuccess(Data.Chapter.SetData);

    public static HttpResponseCallback BattleEnd =>
        OnSuccess(
            BattleResult.SetData,
            Count(DailyMissionType.PlayChapter),
            _ => LoginStat.CountMatch(BattleResult.win == 1)
        );
}
