using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the infinity tower: its runs, milestones and seasons.</summary>
public static class InfinityTower
{
    public static void GetInfo(HttpResponseCallback? callback = null) =>
        Post("/infinitytower/getInfo", InfinityTowerRes.GetInfo, callback);

    public static void BeginGame(HttpResponseCallback? callback = null) =>
        Post("/infinitytower/beginGame", InfinityTowerRes.BeginGame, callback);

    public static void ClearWave(int time, int score, int waveIndex, HttpResponseCallback? callback = null) =>
        Post(
            "/infinitytower/clearWave",
            InfinityTowerRes.ClearHole,
            callback,
            ("time", time),
            ("score", score),
            ("waveIndex", waveIndex)
        );

    public static void EndGame(int waveIndex, HttpResponseCallback? callback = null) =>
        Post("/infinitytower/endGame", InfinityTowerRes.EndGame, callback, ("waveIndex", waveIndex));

    public static void GetWaveReward(int wave, HttpResponseCallback? callback = null) =>
        Post("/infinitytower/getWaveReward", InfinityTowerRes.GetWaveReward, callback, ("wave", wave));

    public static void GetRankingList(HttpResponseCallback? callback = null) =>
        Post("/infinitytower/getRankingTop100", InfinityTowerRes.GetRankingList, callback);

    public static void GetLocalRankingList(HttpResponseCallback? callback = null) =>
        Post("/infinitytower/getLocalRankingTop100", InfinityTowerRes.GetLocalRankingList, callback);

    public static void GetHallOfFame(HttpResponseCallback? callback = null) =>
        Post("/infinitytower/getHallOfFame", InfinityTowerRes.GetRankingList, callback);

    public static void GetMyLastResultInfo(HttpResponseCallback? callback = null) =>
        Post("/infinitytower/getMyLastResultInfo", InfinityTowerRes.GetMyLastResultInfo, callback);

    public static void GetMyLastResultReward(HttpResponseCallback? callback = null) =>
        Post("/infinitytower/getMyLastResultReward", InfinityTowerRes.GetMyLastResultReward, callback);
}

/// <summary>What the replies about the tower change in the data model.</summary>
public static class InfinityTowerRes
{
    public static HttpResponseCallback GetInfo => OnSuccess(InfinityTowerInfo.SetData);

    public static HttpResponseCallback BeginGame => OnSuccess(WaveParse.WaveList.SetData);

    public static HttpResponseCallback ClearHole => OnSuccess(Member("spin", Data.Spin.SetData));

    public static HttpResponseCallback EndGame =>
        OnSuccess(InfinityTowerResult.SetData, Reward.SetData, Count(DailyMissionType.PlayInfinity));

    public static HttpResponseCallback GetWaveReward => OnSuccess(Reward.SetData);

    public static HttpResponseCallback IncreaseTicket => Ignored;

    public static HttpResponseCallback GetRankingList => OnSuccess(Data.InfinityTower.WorldRanking.ranking.SetData);

    public static HttpResponseCallback GetLocalRankingList =>
        OnSuccess(Data.InfinityTower.LocalRanking.ranking.SetData);

    public static HttpResponseCallback GetMyLastResultInfo =>
        LastSeason.Info(Data.InfinityTower.MyLastResultInfo.Result);

    public static HttpResponseCallback GetMyLastResultReward =>
        LastSeason.Claim(Data.InfinityTower.MyLastResultInfo.Result);
}
