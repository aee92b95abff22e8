using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the tours.</summary>
public static class Tour
{
    public static void GetList(HttpResponseCallback? callback = null) =>
        Post("/tour/getList", TourRes.GetList, callback);

    public static void BeginGame(int tourId, HttpResponseCallback? callback = null) =>
        Post("/tour/beginGame", TourRes.BeginGame, callback, ("tourId", tourId));

    public static void ClearHole(int ballCount, int deckId, int coinCount, HttpResponseCallback? callback = null) =>
        Post(
            "/tour/clearHole",
            TourRes.ClearHole,
            callback,
            ("ballCount", ballCount),
            ("deckId", deckId),
            ("coinCount", coinCount)
        );

    public static void EndGame(HttpResponseCallback? callback = null) =>
        Post("/tour/endGame", TourRes.EndGame, callback);

    public static void IncreaseStaminaByGem(HttpResponseCallback? callback = null) =>
        Post("/tour/increaseStaminaByGem", TourRes.IncreaseStaminaByGem, callback);

    public static void IncreaseStaminaByAd(HttpResponseCallback? callback = null) =>
        Post("/tour/increaseStaminaByAd", TourRes.IncreaseStaminaByAd, callback);
}

/// <summary>What the replies about tours change in the data model.</summary>
public static class TourRes
{
    public static HttpResponseCallback GetList => OnSuccess(Data.Tour.SetData);

    public static HttpResponseCallback BeginGame => OnSuccess(Data.Account.SetStamina);

    public static HttpResponseCallback ClearHole =>
        OnSuccess(reply => TourResult.holeClearChest = reply["chectId"].AsInt, Member("spin", Data.Spin.SetData));

    public static HttpResponseCallback EndGame => OnSuccess(TourResult.SetData, Reward.SetData);

    public static HttpResponseCallback IncreaseStaminaByGem => StaminaRes.IncreaseStaminaByGem;

    public static HttpResponseCallback IncreaseStaminaByAd => StaminaRes.IncreaseStaminaByAd;
}
