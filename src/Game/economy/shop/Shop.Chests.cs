/*
 * Handles the two timed chests of the shop page. A click sends a request, and OnGetChest opens the
 * reveal and redraws both tiles from the AdReward flags. Between claims the update methods run the
 * countdowns and make a chest available again when its time is up.
 */
namespace Matchkeep;

// The two chests that return on a timer: the free one, which is sold meanwhile, and the one for an advertisement.
public sealed partial class Shop
{
    public void OnFreeChestRelease()
    {
        if (AdReward.freeBoxAvailable)
            QM.Http.AdReward.GetFreeBox(OnGetChest);
        else
            QM.Http.Shop.BuyTreasureChest(ChestKind.Wooden, OnGetChest);
        GameSoundController.Play("btn_normal");
    }

    public void OnRareChestRelease()
    {
        if (!AdReward.adBoxAvailable)
            return;
        // The chest is requested from the advertisement's callback, not from the click itself.
        RewardedAd.Show(() => QM.Http.AdReward.GetAdBox(OnGetChest));
        GameSoundController.Play("btn_normal");
    }

    void OnGetChest(int err, string? data)
    {
        if (Hub.CheckError(err))
            return;

        Hub.OpenRewardOpen();
        SetFreeChestIcon(AdReward.freeBoxAvailable);
        SetRareChestIcon(AdReward.adBoxAvailable);
    }

    void SetFreeChestIcon(bool available)
    {
        freeChest.SetReady(available);
        if (available)
            freeChest.Offer(MainText("FREE_CHEST"), icon: null, MainText("DAILY_FREE_1"));
        else
            freeChest.Offer(ItemNames.OfChest(ChestKind.Wooden), "gem", $"{QM.Data.Shop.freeChestPrice}");
    }

    void SetRareChestIcon(bool available)
    {
        rareChest.SetReady(available);
        // This tile is blocked while it waits, whereas the free chest stays clickable because it
        // can be bought for gems meanwhile.
        rareChest.Node.Interactable = available;
        rareChest.Offer(qxJsonTable.getLocalData("Shop_Lang", "AD_CHEST"), "ad", MainText("CHEST_OPEN"));
    }

    void UpdateFreeChest()
    {
        // CountDownTo returns true while time remains, so the lines below run only when the wait
        // has ended.
        if (AdReward.freeBoxAvailable || freeChest.CountDownTo(AdReward.freeBoxRemainTime))
            return;
        // The assignment sets the flag and passes true on, so the next call returns at the check
        // above and the tile is not redrawn each time.
        SetFreeChestIcon(AdReward.freeBoxAvailable = true);
        Hub.InitBottom();
    }

    void UpdateRareChest()
    {
        if (!AdReward.adBoxAvailable && !rareChest.CountDownTo(AdReward.adBoxRemainTime))
            SetRareChestIcon(AdReward.adBoxAvailable = true);
    }

    static string MainText(string key) => qxJsonTable.getLocalData("Main_Lang", key);
}
