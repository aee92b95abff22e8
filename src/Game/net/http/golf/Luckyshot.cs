using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the lucky shot.</summary>
public static class Luckyshot
{
    public static void GetInfo(HttpResponseCallback? callback = null) =>
        Post("/luckyshot/getInfo", LuckyshotRes.GetInfo, callback);

    public static void BuyLuckyshotTicket(HttpResponseCallback? callback = null) =>
        Post("/luckyshot/buyLuckyshotTicket", LuckyshotRes.BuyLuckyshotTicket, callback);

    public static void BeginGame(int game_type, HttpResponseCallback? callback = null) =>
        Post("/luckyshot/beginGame", LuckyshotRes.BeginGame, callback, ("game_type", game_type));

    public static void EndGame(int goalId, string mapName, HttpResponseCallback? callback = null) =>
        Post("/luckyshot/endGame", LuckyshotRes.EndGame, callback, ("id", goalId), ("mapName", mapName));
}

/// <summary>What the replies about the lucky shot change in the data model.</summary>
public static class LuckyshotRes
{
    public static HttpResponseCallback GetInfo => OnSuccess(Data.Luckyshot.SetData);

    public static HttpResponseCallback BuyLuckyshotTicket => Ignored;

    public static HttpResponseCallback BeginGame =>
        OnSuccess(
            Member("luckyshotFreeTicket", count => Data.Account.luckyshotFreeTicket = count.AsInt),
            Member("luckyshotTicket", count => Data.Account.luckyshotTicket = count.AsInt),
            StoreBall
        );

    public static HttpResponseCallback EndGame => OnSuccess(Reward.SetData, StoreBall);

    static Action<Json> StoreBall => Member("ball", ball => Data.Luckyshot.ball = ball.AsInt);
}
