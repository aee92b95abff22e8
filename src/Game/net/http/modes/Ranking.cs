using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the league, local and world boards.</summary>
public static class Ranking
{
    public static void GetMyLastResultInfo(HttpResponseCallback? callback = null) =>
        Post("/ranking/getMyLastResultInfo", RankingRes.GetMyLastResultInfo, callback);

    public static void GetMyLastResultReward(HttpResponseCallback? callback = null) =>
        Post("/ranking/getMyLastResultReward", RankingRes.GetMyLastResultReward, callback);

    public static void GetLeague1stRewardInfo(HttpResponseCallback? callback = null) =>
        Post("/ranking/getLeague1stRewardInfo", RankingRes.GetLeague1stRewardInfo, callback);

    public static void GetLeagueRankingTop(HttpResponseCallback? callback = null) =>
        Post("/ranking/getLeagueRankingTop", RankingRes.GetLeagueRankingTop, callback);

    public static void GetLocalRankingTop(HttpResponseCallback? callback = null) =>
        Post("/ranking/getLocalRankingTop", RankingRes.GetLocalRankingTop, callback);

    public static void GetWorldRankingTop(HttpResponseCallback? callback = null) =>
        Post("/ranking/getWorldRankingTop", RankingRes.GetWorldRankingTop, callback);

    public static void GetHallOfFame(HttpResponseCallback? callback = null) =>
        Post("/ranking/getHallOfFame", RankingRes.GetWorldRankingTop, callback);
}

/// <summary>What the replies about those boards change in the data model.</summary>
public static class RankingRes
{
    /// <summary>Without a league place there is nothing to claim, whatever the other boards say.</summary>
    public static HttpResponseCallback GetMyLastResultInfo =>
        OnSuccess(MyLastResultInfo.SetData, _ => MyLastResultInfo.rewardAcquired |= MyLastResultInfo.leagueRank <= 0);

    public static HttpResponseCallback GetMyLastResultReward =>
        OnSuccess(Reward.SetData, _ => MyLastResultInfo.rewardAcquired = true);

    public static HttpResponseCallback GetLeague1stRewardInfo => OnSuccess(LeagueRanking.firstRankRewardInfo.Refill);

    public static HttpResponseCallback GetLeagueRankingTop => OnSuccess(LeagueRanking.ranking.SetData);

    public static HttpResponseCallback GetLocalRankingTop => OnSuccess(LocalRanking.ranking.SetData);

    public static HttpResponseCallback GetWorldRankingTop => OnSuccess(WorldRanking.ranking.SetData);
}
