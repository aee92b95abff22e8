/*
 * Fills the purchase popup for one chest and sends the order. SetInfo looks the chest up by id and
 * hands name, picture and price to the inherited Offer; Buy then passes the id to the server.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>Sells a chest, which is then opened at once.</summary>
public sealed class ShopChestPopup : PurchasePopup
{
    const int GoldenChestItems = 5;
    const int OtherChestItems = 6;

    readonly Label txt;
    readonly Label gradeTxt;

    public ShopChestPopup() =>
        MountOffer(
            Kit.Row(
                    18,
                    Kit.Figure("deck", "Shop_Lang", "CONTENTS", out txt),
                    Kit.Figure("star", "Shop_Lang", "GRADES", out gradeTxt)
                )
                .FillWidth()
        );

    public void SetInfo(int id)
    {
        // An id that is not in the table leaves the popup's texts as they were.
        if (QM.Data.Shop.shopBoxTable.Find(offer => offer.boxId == id) is not { } chest)
            return;
        Offer(id, chest.name, LoadThumSpriteStatic(SpriteKind.SpriteChestMiddle, id), chest.price);
        // The item count comes from the constants above, not from the table: 5 for the golden
        // chest, 6 for others.
        txt.Text = qxJsonTable.formatLocalData(
            "Shop_Lang",
            "5_ITEMS",
            id == ChestKind.Golden ? GoldenChestItems : OtherChestItems
        );
        gradeTxt.Text = $"1 ~ {chest.max_grade}";
    }

    protected override void Buy(int id) => QM.Http.Shop.BuyTreasureChest(id, OnBuyRes);

    void OnBuyRes(int err, string? data)
    {
        Close();
        Hub.OpenRewardOpen();
    }
}
