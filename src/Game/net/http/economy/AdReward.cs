/*
 * Requests the timed and advertisement offers and applies their replies. Most replies are handled
 * by OfferTaken, which takes both the new state of the offers and the reward from the same reply.
 * The properties that only return it keep one named handler for each kind of request, so one can
 * change without touching the rest.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests for what is free on a timer or given for an advertisement.</summary>
public static class AdReward
{
    public static void GetInfo(HttpResponseCallback? callback = null) =>
        Post("/adreward/getInfo", AdRewardRes.GetInfo, callback);

    public static void GetFreeReward(HttpResponseCallback? callback = null) =>
        Post("/adreward/getFreeReward", AdRewardRes.GetFreeReward, callback);

    public static void GetAdReward(HttpResponseCallback? callback = null) =>
        Post("/adreward/getAdReward", AdRewardRes.GetAdReward, callback);

    public static void GetFreeBox(HttpResponseCallback? callback = null) =>
        Post("/adreward/getFreeBox", AdRewardRes.GetFreeBox, callback);

    public static void GetAdBox(HttpResponseCallback? callback = null) =>
        Post("/adreward/getAdBox", AdRewardRes.GetAdBox, callback);

    public static void GetOneMoreBox(HttpResponseCallback? callback = null) =>
        Post("/adreward/getOneMoreBox", AdRewardRes.GetOneMoreBox, callback);

    /// <summary>
    /// Has its own path on the server, but its reply is handled exactly as that of GetOneMoreBox.
    /// </summary>
    public static void GetTutoOneMoreBox(HttpResponseCallback? callback = null) =>
        Post("/adreward/getTutoOneMoreBox", AdRewardRes.GetOneMoreBox, callback);

    public static void IncreaseAdEntranceTicket(HttpResponseCallback? callback = null) =>
        Post("/adreward/increaseAdEntranceTicket", AdRewardRes.IncreaseAdEntranceTicket, callback);

    public static void UseAdEntranceTicket(HttpResponseCallback? callback = null) =>
        Post("/adreward/useAdEntranceTicket", AdRewardRes.UseAdEntranceTicket, callback);

    /// <summary>
    /// The only request here that sends a field of its own, to say which item is being collected.
    /// </summary>
    public static void GetFlyingReward(int itemId, HttpResponseCallback? callback = null) =>
        Post("/adreward/getFlyingReward", AdRewardRes.GetFlyingReward, callback, ("itemId", itemId));
}

/// <summary>What the replies about those offers change in the data model.</summary>
public static class AdRewardRes
{
    public static HttpResponseCallback GetInfo => OnSuccess(Data.AdReward.SetData);

    /// <summary>
    /// Uses Reward.SetData where the other offers use Reward.Replace, so this one must not be
    /// folded into OfferTaken without checking how the two differ.
    /// </summary>
    public static HttpResponseCallback GetFreeReward => OnSuccess(Data.AdReward.SetData, Reward.SetData);

    /// <summary>
    /// Does what OfferTaken does and also counts towards the WatchAd daily mission. The handlers
    /// for GetAdBox and the ticket requests have no such count.
    /// </summary>
    public static HttpResponseCallback GetAdReward =>
        OnSuccess(Data.AdReward.SetData, Reward.Replace, Count(DailyMissionType.WatchAd));

    public static HttpResponseCallback GetFreeBox => OfferTaken;

    public static HttpResponseCallback GetAdBox => OfferTaken;

    public static HttpResponseCallback GetOneMoreBox => OfferTaken;

    public static HttpResponseCallback IncreaseAdEntranceTicket => OfferTaken;

    public static HttpResponseCallback UseAdEntranceTicket => OfferTaken;

    public static HttpResponseCallback GetFlyingReward => OfferTaken;

    /// <summary>
    /// Reads the reply twice, once for the offers and once for the reward, so the server has to
    /// send both in one object.
    /// </summary>
    static HttpResponseCallback OfferTaken => OnSuccess(Data.AdReward.SetData, Reward.Replace);
}
