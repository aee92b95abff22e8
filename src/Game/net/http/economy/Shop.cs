using static Matchkeep.QM.Http.Endpoint;

namespace Matchkeep.QM.Http;

/// <summary>Requests of the shop page.</summary>
public static class Shop
{
    public static void GetShopInfo(HttpResponseCallback? callback = null) =>
        Post("/Shop/list", ShopRes.GetShopInfo, callback);

    public static void Gem(int itemId, HttpResponseCallback? callback = null) =>
        Post("/Shop/gem", ShopRes.Gem, callback, ("itemId", itemId));

    public static void Gold(int itemId, HttpResponseCallback? callback = null) =>
        Post("/Shop/gold", ShopRes.Gold, callback, ("itemId", itemId));

    public static void BuyTreasureChest(int boxId, HttpResponseCallback? callback = null) =>
        Post("/Shop/buyTreasureChest", ShopRes.BuyTreasureChest, callback, ("boxId", boxId));

    public static void BuyDailySpecial(int index, RewardType type, int itemId, HttpResponseCallback? callback = null) =>
        Post(
            "/Shop/buyDirectPurchaseItem",
            ShopRes.BuyDirectPurchaseItem,
            callback,
            ("index", index),
            ("type", type),
            ("value", itemId)
        );

    public static void RefreshDailySpecial(HttpResponseCallback? callback = null) =>
        Post("/Shop/refreshDirectPurchaseItem", ShopRes.RefreshDirectPurchaseItem, callback);

    public static void OpenMagicChest(HttpResponseCallback? callback = null) =>
        Post("/Shop/openMagicChest", ShopRes.OpenMagicChest, callback);

    public static void BuySpecialProduct6(HttpResponseCallback? callback = null) =>
        Post("/Shop/buySpecialProduct6", ShopRes.BuySpecialProduct6, callback);
}

/// <summary>What the replies about the shop change in the data model.</summary>
public static class ShopRes
{
    public static HttpResponseCallback GetShopInfo => OnSuccess(Data.Shop.SetData);

    public static HttpResponseCallback Gem => OnSuccess(Reward.Replace);

    public static HttpResponseCallback Gold => OnSuccess(Reward.Replace);

    public static HttpResponseCallback BuyTreasureChest => OnSuccess(Reward.Replace);

    /// <summary>The card shows its own effect, so nothing is left for the reveal overlay.</summary>
    public static HttpResponseCallback BuyDirectPurchaseItem =>
        OnSuccess(Reward.Replace, Data.Shop.SetData, _ => Reward.list.Clear());

    public static HttpResponseCallback RefreshDirectPurchaseItem => OnSuccess(Data.Shop.SetDataDailySpecial);

    public static HttpResponseCallback OpenMagicChest => OnSuccess(Reward.Replace, Data.GiftBox.UpdateGiftCount);

    public static HttpResponseCallback BuySpecialProduct6 => OnSuccess(Reward.Replace, Data.GiftBox.UpdateGiftCount);
}
