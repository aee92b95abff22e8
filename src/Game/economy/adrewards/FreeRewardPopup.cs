namespace Matchkeep;

/// <summary>Gold that is free on a timer, above the day's rewards for advertisements.</summary>
public sealed partial class FreeRewardPopup : LobbyPopup
{
    readonly Countdown freeClock = new();
    readonly Countdown adClock = new();

    public void SetInfo()
    {
        SetFreeDisableBtn(AdReward.IsFreeRewardAvailable);
        freeAmount.Text = $"+ {AdReward.list.FirstOrDefault()?.num}";

        // The rewards are taken in order, so those before the one on offer have been had.
        var taken = true;
        foreach (var (index, row) in rewardList.Index())
        {
            var offer = AdReward.list.ElementAtOrDefault(index + 1);
            row.Node.SetActive(offer is not null);
            if (offer is not null)
                row.SetInfo(offer, taken &= !offer.available);
        }
        Hub.home.SetRewardBtnLabel();
    }

    public void SetTime()
    {
        if (!freeButton.Interactable && !freeClock.Show(timeTxt, AdReward.freeRewardRemainTime))
        {
            AdReward.RenewFreeReward();
            SetInfo();
        }
        remainTimer.Alpha = adClock.Show(remainTxt, AdReward.adRewardRemainTime, captioned: true) ? 1 : 0;
    }

    public void SetFreeDisableBtn(bool on)
    {
        freeButton.Interactable = on;
        timeTxt.Color = freeAmount.Color = freeImage.Color = Color.White.WithAlpha(on ? 1 : 0.6f);
        if (on)
            timeTxt.Text = qxJsonTable.getLocalData("Main_Lang", "COLLECT");
    }

    public void OnFreeRelease() => QM.Http.AdReward.GetFreeReward(OnFreeReleaseRes);

    public void OnFreeReleaseRes(int err, string? data)
    {
        if (err > 0)
            return;

        GetAnimation(RewardType.Gold, freeButton);
        SetInfo();
    }

    /// <summary>Lets the grant fly from a button, once that has come back up.</summary>
    public static void GetAnimation(RewardType kind, Button button) => Payout.FlyAfter(0.1f, kind, button, offsetX: 30);

    protected override void OnShown() => SetInfo();

    protected override void OnFrame() => SetTime();
}
