/*
 * Requests the chest slots, starts their unlocking and opens them. An opening notes its slot in
 * Data.Box before it is sent, and the reply's handler clears that target after taking the reward.
 */
using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the chest slots.</summary>
public static class Box
{
    public static void GetBoxInfo(HttpResponseCallback? callback = null) =>
        Post("/shop/getBoxInfo", BoxRes.GetBoxInfo, callback);

    public static void UnlockTreasureChest(int slotId, HttpResponseCallback? callback = null) =>
        Post("/shop/unlockTreasureChest", BoxRes.UnlockTreasureChest, callback, ("slotId", slotId));

    public static void OpenTreasureChest(int slotId, HttpResponseCallback? callback = null)
    {
        // Set before sending, because the handler clears the noted target without reading a slot
        // from the reply. The target is shared by both ways of opening, so one opening should be
        // answered before the next is sent.
        Data.Box.SetTargetSlot(slotId);
        Post("/shop/openTreasureChest", BoxRes.OpenTreasureChest, callback, ("slotId", slotId));
    }

    public static void OpenTreasureChestWithGem(int slotId, int gem, HttpResponseCallback? callback = null)
    {
        Data.Box.SetTargetSlot(slotId);
        Post(
            "/shop/openTreasureChestWithGem",
            BoxRes.OpenTreasureChestWithGem,
            callback,
            ("slotId", slotId),
            ("gem", gem)
        );
    }
}

/// <summary>What the replies about the chest slots change in the data model.</summary>
public static class BoxRes
{
    public static HttpResponseCallback GetBoxInfo => OnSuccess(Data.Box.SetData);

    public static HttpResponseCallback UnlockTreasureChest => OnSuccess(StartUnlocking);

    public static HttpResponseCallback OpenTreasureChest => OnSuccess(Reward.Replace, _ => Data.Box.ClearTargetSlot());

    /// <summary>
    /// The gem balance is taken from the reply, not worked out from the gem value that was sent.
    /// </summary>
    public static HttpResponseCallback OpenTreasureChestWithGem =>
        OnSuccess(Reward.Replace, Data.Account.SetGems, _ => Data.Box.ClearTargetSlot());

    static void StartUnlocking(Json reply)
    {
        // A slot number with no slot in the list changes nothing. Otherwise the end time and the
        // lock change together.
        if (Data.Box.list.AtPosition(reply["slotId"].AsInt) is { } slot)
            (slot.remainTime, slot.isLock) = (reply["remainTime"].AsLocalTime, false);
    }
}
