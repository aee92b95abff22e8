/*
 * Lists and claims gifts, and redeems gift codes. Claiming takes the gift out of Data.GiftBox and
 * shows its reward from the same reply.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the gift inbox.</summary>
public static class GiftBox
{
    public static void GetGiftList(HttpResponseCallback? callback = null) =>
        Post("/giftbox/getList", GiftBoxRes.GetGiftList, callback);

    public static void GetGiftCount(HttpResponseCallback? callback = null) =>
        Post("/giftbox/getGiftCount", GiftBoxRes.GetGiftCount, callback);

    /// <summary>
    /// The id is sent as "seq", yet the reply names it "giftId".
    /// </summary>
    public static void GetGift(int giftId, HttpResponseCallback? callback = null) =>
        Post("/giftbox/getGift", GiftBoxRes.GetGift, callback, ("seq", giftId));

    public static void GetCodeGift(string code, HttpResponseCallback? callback = null) =>
        Post("/giftbox/getCodeGift", GiftBoxRes.GetCodeGift, callback, ("code", code));
}

/// <summary>What the replies about gifts change in the data model.</summary>
public static class GiftBoxRes
{
    public static HttpResponseCallback GetGiftList => OnSuccess(Data.GiftBox.SetData);

    /// <summary>
    /// The count is not stored by this handler, so the caller's callback has to read it.
    /// </summary>
    public static HttpResponseCallback GetGiftCount => Ignored;

    public static HttpResponseCallback GetGift =>
        OnSuccess(reply => Data.GiftBox.Remove(reply["giftId"].AsInt), Reward.Replace);

    /// <summary>
    /// Unlike GetGift, a code removes no entry from the inbox.
    /// </summary>
    public static HttpResponseCallback GetCodeGift => OnSuccess(Reward.Replace);
}
