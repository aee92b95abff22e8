namespace Matchkeep;

/// <summary>Gold that is free on a timer, above the day's rewards for advertisements.</summary>
public sealed partial class FreeRewardPopup : LobbyPopup
{
    readonly Countdown freeClock = new();
    readonly Countdown adClock = new();
    int? shownAmount;
    bool? homeShowsFree;

    /// <summary>Draws every offer from the holder. Once the day is over it runs every frame, so it writes only changes.</summary>
    public void SetInfo()
    {
        var free = AdReward.list.Count > 0 ? AdReward.list[0] : null;
        SetFreeDisableBtn(free is { available: true });
        if (free?.num != shownAmount)
            (freeAmount.Text, shownAmount) = ($"+ {free?.num}", free?.num);

        // The rewards are taken in order, so those before the one on offer have been had.
        var taken = true;
        for (var place = 0; place < rewardList.Length; place++)
        {
            var row = rewardList[place];
            var offer = place + 1 < AdReward.list.Count ? AdReward.list[place + 1] : null;
            row.Node.SetActive(offer is not null);
            if (offer is not null)
                row.SetInfo(offer, taken &= !offer.available);
        }
    }

    /// <summary>
    /// Counts down to the free gold and to the next day's advertisements. Only a reply brings either back, so a
    /// countdown that has run out stays at nothing until one comes.
    /// </summary>
    public void SetTime()
    {
        var isFree = AdReward.IsFreeRewardAvailable;
        if (!isFree)
            freeClock.Show(timeTxt, AdReward.freeRewardRemainTime);
        else if (!freeButton.Interactable)
            SetFreeDisableBtn(true);
        if (isFree != homeShowsFree)
            RefreshHome(isFree);

        var changed = adClock.Ticks(AdReward.adRewardRemainTime, out var left);
        if (left <= TimeSpan.Zero)
        {
            remainTxt.Text = "";
            remainTimer.Alpha = 0;
            SetInfo();
        }
        else if (changed)
        {
            remainTxt.Text =
                $"{qxJsonTable.getLocalData("Common_Lang", "REMAIN_TIME")}  {qxJsonTable.getLocalTimeFormat(left)}";
            remainTimer.Alpha = 1;
        }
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

        RefreshHome(AdReward.IsFreeRewardAvailable);
        GetAnimation(RewardType.Gold, freeButton);
        SetFreeDisableBtn(false);
    }

    /// <summary>Lets the grant fly from a button, once that has come back up.</summary>
    public static void GetAnimation(RewardType kind, Button button) => Payout.FlyAfter(0.1f, kind, button, offsetX: 30);

    protected override void OnCreated() => SetInfo();

    protected override void OnFrame() => SetTime();

    void RefreshHome(bool isFree)
    {
        homeShowsFree = isFree;
        Hub.home.SetRewardBtnLabel();
    }
}
