using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of PvP: entering and ending a match, its rewards and its seasons.</summary>
public static class PVP
{
    public static void GetInfo(HttpResponseCallback? callback = null) => Post("/pvp/getInfo", PVPRes.GetInfo, callback);

    public static void BeginGame(HttpResponseCallback? callback = null) =>
        Post("/pvp/beginGame", PVPRes.BeginGame, callback);

    public static void ClearWave(int time, int score, int waveIndex, HttpResponseCallback? callback = null) =>
        Post("/pvp/clearWave", PVPRes.ClearHole, callback, ("time", time), ("score", score), ("waveIndex", waveIndex));

    public static void EndGame(int win, int wave, int waveIndex, HttpResponseCallback? callback = null) =>
        Post("/pvp/endGame", PVPRes.EndGame, callback, ("win", win), ("wave", wave), ("waveIndex", waveIndex));

    public static void GetTrophyReward(int trophy, HttpResponseCallback? callback = null) =>
        Post("/pvp/getTrophyReward", PVPRes.GetTrophyReward, callback, ("trophy", trophy));

    public static void GetPointReward(HttpResponseCallback? callback = null) =>
        Post("/pvp/getPointReward", PVPRes.GetPointReward, callback);

    public static void GetRankingList(HttpResponseCallback? callback = null) =>
        Post("/pvp/getRankingTop100", PVPRes.GetRankingList, callback);

    public static void GetLocalRankingList(HttpResponseCallback? callback = null) =>
        Post("/pvp/getLocalRankingTop100", PVPRes.GetLocalRankingList, callback);

    public static void GetHallOfFame(HttpResponseCallback? callback = null) =>
        Post("/pvp/getHallOfFame", PVPRes.GetRankingList, callback);

    public static void GetMyLastResultInfo(HttpResponseCallback? callback = null) =>
        Post("/pvp/getMyLastResultInfo", PVPRes.GetMyLastResultInfo, callback);

    public static void GetMyLastResultReward(HttpResponseCallback? callback = null) =>
        Post("/pvp/getMyLastResultReward", PVPRes.GetMyLastResultReward, callback);
}

/// <summary>What the replies about PvP change in the data model.</summary>
public static class PVPRes
{
    public static HttpResponseCallback GetInfo => OnSuccess(PVPInfo.SetData);

    public static HttpResponseCallback BeginGame => OnSuccess(WaveParse.WaveList.SetData);

    public static HttpResponseCallback ClearHole => OnSuccess(Member("spin", Data.Spin.SetData));

    public static HttpResponseCallback EndGame =>
        OnSuccess(
            PVPResult.SetData,
            Reward.SetData,
            Count(DailyMissionType.PlayPVP),
            _ => LoginStat.CountMatch(PVPResult.win == 1)
        );

    public static HttpResponseCallback GetTrophyReward => OnSuccess(Reward.SetData);

    public static HttpResponseCallback GetPointReward => OnSuccess(Reward.SetData, Member("info", PVPInfo.SetPoints));

    public static HttpResponseCallback IncreaseTicket => Ignored;

    public static HttpResponseCallback GetRankingList => OnSuccess(Data.PVP.WorldRanking.ranking.SetData);

    public static HttpResponseCallback GetLocalRankingList => OnSuccess(Data.PVP.LocalRanking.ranking.SetData);

    public static HttpResponseCallback GetMyLastResultInfo => LastSeason.Info(Data.PVP.MyLastResultInfo.Result);

    public static HttpResponseCallback GetMyLastResultReward => LastSeason.Claim(Data.PVP.MyLastResultInfo.Result);
}
