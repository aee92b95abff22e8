/*
 * Opens the popups of the shop. Each popup is built and registered on first use and the same
 * instance is reused afterwards, so the methods that show a particular offer pass its data in
 * again after every opening.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    ShopChestPopup shopChestPopup => field ??= AddPopup(new ShopChestPopup());

    ShopCoinPopup shopGoldPopup => field ??= AddPopup(new ShopCoinPopup());

    BuySpecialProductPopup1 specialProductPopup1 => field ??= AddPopup(new BuySpecialProductPopup1());

    WithDrawPopup withDrawPopup => field ??= AddPopup(new WithDrawPopup());

    public void OpenPopupShopChest(int id)
    {
        OpenPopup(shopChestPopup);
        shopChestPopup.SetInfo(id);
    }

    public void OpenPopupShopGold(int id)
    {
        OpenPopup(shopGoldPopup);
        shopGoldPopup.SetInfo(id);
    }

    /// <summary>Opens the free offer, if there is one for this account, and tells whether it did.</summary>
    public bool OpenSpecialProductPopup6()
    {
        // The free offer waits until the tutorial is done, and an empty table means there is
        // nothing to claim. The caller gets false in both cases.
        if (!Account.IsTutorialDone || QM.Data.Shop.popupStoreTable6.Count == 0)
            return false;
        OpenPopup(specialProductPopup1);
        specialProductPopup1.Init(BuySpecialProductPopup1.FreeOffer, QM.Data.Shop.popupStoreTable6);
        return true;
    }

    public void OpenWithDrawPopup() => OpenPopup(withDrawPopup);
}

sealed class ShopDevEntries : DevEntries
{
    /// <summary>
    /// Goes through the same checks as the normal path, so it opens nothing without an offer.
    /// </summary>
    public override IEnumerable<DevEntry> All => [new("Free offer", hub => hub.OpenSpecialProductPopup6())];
}
