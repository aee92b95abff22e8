using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the championship.</summary>
public static class Championship
{
    public static void GetInfo(HttpResponseCallback? callback = null) =>
        Post("/championship/getInfo", ChampionshipRes.GetInfo, callback);

    public static void BeginGame(int useFreeTicket, HttpResponseCallback? callback = null) =>
        Post("/championship/beginGame", ChampionshipRes.BeginGame, callback, ("useFreeTicket", useFreeTicket));

    public static void ClearHole(int time, int ballCount, int deckId, HttpResponseCallback? callback = null) =>
        Post(
            "/championship/clearHole",
            ChampionshipRes.ClearHole,
            callback,
            ("time", time),
            ("ballCount", ballCount),
            ("deckId", deckId)
        );

    public static void EndGame(HttpResponseCallback? callback = null) =>
        Post("/championship/endGame", ChampionshipRes.EndGame, callback);

    public static void IncreaseTicket(HttpResponseCallback? callback = null) =>
        Post("/championship/increaseTicket", ChampionshipRes.IncreaseTicket, callback);

    public static void GetRankingList(HttpResponseCallback? callback = null) =>
        Post("/championship/getRankingTop100", ChampionshipRes.GetRankingList, callback);

    public static void GetHallOfFame(HttpResponseCallback? callback = null) =>
        Post("/championship/getHallOfFame", ChampionshipRes.GetRankingList, callback);

    public static void GetMyLastResultInfo(HttpResponseCallback? callback = null) =>
        Post("/championship/getMyLastResultInfo", ChampionshipRes.GetMyLastResultInfo, callback);

    public static void GetMyLastResultReward(HttpResponseCallback? callback = null) =>
        Post("/championship/getMyLastResultReward", ChampionshipRes.GetMyLastResultReward, callback);
}

/// <summary>What the replies about the championship change in the data model.</summary>
public static class ChampionshipRes
{
    public static HttpResponseCallback GetInfo => OnSuccess(ChampionshipInfo.SetData);

    public static HttpResponseCallback BeginGame => Ignored;

    public static HttpResponseCallback ClearHole => OnSuccess(Member("spin", Data.Spin.SetData));

    public static HttpResponseCallback EndGame =>
        OnSuccess(ChampionshipResult.SetData, Data.Championship.Ranking.SetData, Reward.SetData);

    public static HttpResponseCallback IncreaseTicket => Ignored;

    public static HttpResponseCallback GetRankingList => OnSuccess(Data.Championship.Ranking.SetData);

    public static HttpResponseCallback GetMyLastResultInfo =>
        LastSeason.Info(Data.Championship.MyLastResultInfo.Result);

    public static HttpResponseCallback GetMyLastResultReward =>
        LastSeason.Claim(Data.Championship.MyLastResultInfo.Result);
}
