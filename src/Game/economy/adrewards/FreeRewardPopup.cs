namespace Matchkeep;

/// <summary>Gold that is free on a timer, above the day's rewards for advertisements.</summary>
public sealed partial class FreeRewardPopup : LobbyPopup
{
    readonly Countdown freeClock = new();
    readonly Countdown adClock = new();

    static bool IsFreeAvailable => AdReward.list is [{ available: true }, ..];

    public void SetInfo()
    {
        SetFreeDisableBtn(IsFreeAvailable);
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
        if (!IsFreeAvailable && freeClock.Ticks(AdReward.freeRewardRemainTime, out var untilFree))
            timeTxt.Text = qxJsonTable.getLocalTimeFormat(untilFree);
        if (!adClock.Ticks(AdReward.adRewardRemainTime, out var left))
            return;

        remainTxt.Text =
            left > TimeSpan.Zero
                ? $"{qxJsonTable.getLocalData("Common_Lang", "REMAIN_TIME")}  {qxJsonTable.getLocalTimeFormat(left)}"
                : "";
        remainTimer.Alpha = left > TimeSpan.Zero ? 1 : 0;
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
    public static void GetAnimation(RewardType kind, Button button)
    {
        Reward.list.Clear();
        new Timeline(button).Wait(0.1f).Call(() => Hub.AnimationGet(kind, button.Position.X + 30, button.Position.Y));
    }

    protected override void OnShown() => SetInfo();

    protected override void OnFrame() => SetTime();
}
