/*
 * Offers one gold pack, looked up by its id, and sends the order; on success it closes, confirms
 * and lets the gold fly.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>Sells a pack of gold.</summary>
public sealed class ShopCoinPopup : PurchasePopup
{
    readonly Label amountTxt;

    public ShopCoinPopup() => MountOffer(Kit.Amount("gold", out amountTxt, 72).Named("Gain"));

    public void SetInfo(int id)
    {
        // The table holds the price as text, so a pack whose price is not a whole number is not
        // offered, just like a missing one.
        if (QM.Data.Shop.goldTable.AtPosition(id) is not { } pack || !int.TryParse(pack.price, out var price))
            return;
        // Ids count from 1 and coin pictures from 0: id 3 loads picture 2, as the shop row does.
        Offer(id, pack.name, LoadThumSpriteStatic(SpriteKind.SpriteCoin, id - 1), price);
        amountTxt.Text = $"+{pack.num}";
    }

    protected override void Buy(int id) => QM.Http.Shop.Gold(id, OnBuyRes);

    void OnBuyRes(int err, string? data)
    {
        // After an error the popup stays open.
        if (Hub.CheckError(err))
            return;

        Close();
        Hub.OpenPopupMessage(ErrorCode.TextOf(ErrorCode.PurchaseSucceeded));
        Payout.FlyAfter(0.3f, RewardType.Gold, Node);
    }
}
