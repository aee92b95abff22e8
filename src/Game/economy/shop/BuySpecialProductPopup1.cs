/*
 * Shows the free offer's gem and gold amounts and claims it from the server. Init must run on each
 * opening, since it sets both the amounts and the offer id that the claim button checks. A
 * successful claim closes the window, empties the offer table and confirms with a message.
 */
namespace Matchkeep;

/// <summary>The special offer. The only one there is, the sixth, is a free gift of gems and gold.</summary>
public sealed class BuySpecialProductPopup1 : LobbyPopup
{
    public const int FreeOffer = 6;

    readonly Label txtGemPrice;
    readonly Label txtGoldPrice;
    int popupId;

    public BuySpecialProductPopup1() =>
        MountWindow(
            Kit.Title("BattlePass_Lang", "S_OFFER_DES_11"),
            Kit.Heading(Kit.Text("Main_Lang", "FREE_REWARD", TextSize.Large)),
            Kit.Showcase(
                460,
                Kit.Row(
                    10,
                    Heap("Gems", "UI_NEW/shop/shop_img_gem_3", out txtGemPrice),
                    Kit.Icon("plus", 84),
                    Heap("Gold", "UI_NEW/shop/shop_img_gold_3", out txtGoldPrice)
                )
            ),
            Kit.Text("BattlePass_Lang", "S_OFFER_DES_12").Wrapping(),
            Kit.Button("Claim", Hue.Gold, OnRelease, "Shop_Lang", "CLAIM").Sized(440, 140)
        );

    public void Init(int offerId, List<PopupStoreInfo> table)
    {
        popupId = offerId;
        // A table without a gem row shows 0, and the same holds for gold below.
        txtGemPrice.Text = $"{table.Find(row => row.type == RewardType.Gem)?.num ?? 0}";
        txtGoldPrice.Text = $"{table.Find(row => row.type == RewardType.Gold)?.num ?? 0}";
    }

    public void OnRelease()
    {
        if (popupId == FreeOffer)
            QM.Http.Shop.BuySpecialProduct6(OnRes6);
    }

    static Column Heap(string name, string picture, out Label amount) =>
        Kit.Column(-10, Kit.Picture(picture).Sized(310), Kit.Label("", 72).As(out amount)).Named(name);

    void OnRes6(int err, string? data)
    {
        // On an error the window and the table stay as they are, so the player can press the
        // button again.
        if (Hub.CheckError(err))
            return;

        Close();
        // Empties the waiting grants so the reveal overlay does not show them; the message below
        // announces the gift instead.
        Reward.list.Clear();
        // An empty table makes OpenSpecialProductPopup6 return false, so the claimed offer is not
        // opened again.
        QM.Data.Shop.popupStoreTable6.Clear();
        Hub.UpdateGemCoin();
        Hub.OpenPopupMessage(qxJsonTable.getLocalData("Error_Lang", "POP_GET_CODE_GIFT_1"), bShowClose: false);
    }
}
