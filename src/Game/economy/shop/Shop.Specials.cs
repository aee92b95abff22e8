/*
 * Keeps the daily specials current: a slot opens the shared popup, a rewarded ad leads to a
 * refresh request, and both a purchase and a refresh end in SetDailySpecial, which redraws the
 * slots from QM.Data.Shop.
 */
namespace Matchkeep;

public sealed partial class Shop
{
    readonly Countdown specialsCountdown = new();

    /// <summary>
    /// Created on first use and then reused; it calls SetDailySpecial after a purchase.
    /// </summary>
    ShopDaily dailyPopup => field ??= Hub.AddPopup(new ShopDaily(SetDailySpecial));

    public void SetDailySpecial()
    {
        // Any dailyRefresh other than 0 disables the button.
        dailyRefreshBtn.Interactable = QM.Data.Shop.dailyRefresh == 0;
        foreach (var (slot, special) in dailySlots.Zip(QM.Data.Shop.dailySpecialTable))
            slot.Show(special);
    }

    public void OnDailyRelease(int slot)
    {
        dailyPopup.Open();
        dailyPopup.SetInfo(slot);
    }

    public void OnRefreshDailySpecialRelease()
    {
        // The request is sent from the ad's callback, not from the click itself.
        RewardedAd.Show(() => QM.Http.Shop.RefreshDailySpecial(OnRefreshed));
        GameSoundController.Play("btn_normal");
    }

    void OnRefreshed(int err, string? data)
    {
        // CheckError returns true for an error, in which case the page keeps its present state.
        if (!Hub.CheckError(err))
            Redraw();
    }

    void SetDailyEndTime() => specialsCountdown.Show(endTimeTxt, QM.Data.Shop.dailySpecialEndTime, captioned: true);
}
