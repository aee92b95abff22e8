/*
 * Keeps the badges, glows and captions around the chapter card in line with the reward data. The
 * free chest goes through a cycle: UpdateFreeChest writes the time left until the deadline passes,
 * then marks the chest available and has SetFreeChestIcon start its pulse. A tap sends the claim,
 * and a good reply reveals the chest, dims the icon and updates the countdown.
 */
namespace Matchkeep;

// The buttons around the chapter card, which show what waits to be claimed.
public sealed partial class Home
{
    const string FreeChestPulse = "FREE_CHEST";

    public void UpdateAlarm() =>
        SetAllAlarmOnOff(QM.Data.DailyMission.GetCompleteCount(), QM.Data.GiftBox.GetGiftCount(), MailBox.list.Count);

    public void UpdateBattlePassAlarm()
    {
        // A reached row counts until both of its rewards are taken: at pass step 5, a row of step
        // 3 with only the free reward taken still raises the badge. The badge gets 1 however many
        // rows qualify.
        var hasUnclaimed = BattlePass.list.Exists(row =>
            row.step <= BattlePass.step && !(row.freeReward && row.passReward)
        );
        battlePass.SetAlarm(hasUnclaimed ? 1 : 0);
        SetBattlePassBtn();
    }

    public void SetDailyMissionBanner()
    {
        var (point, needed) = (QM.Data.DailyMission.point, QM.Data.DailyMission.pointRewardNeedValue);
        // Requiring a positive target also keeps the division below from dividing by zero. With 30
        // of 60 points the gauge fills to 0.5.
        var isOpen = !QM.Data.DailyMission.pointRewardGained && needed > 0;
        dailyGaugeImg.Fill = isOpen ? point / (float)needed : 0;
        missions.SetGlow(isOpen && point >= needed);
    }

    public void SetRewardBtnLabel()
    {
        var isFree = AdReward.IsFreeRewardAvailable;
        btn_free.Node.SetActive(isFree);
        btn_ad.Node.SetActive(!isFree);
        btn_free.SetGlow(isFree);

        var caption = btn_free.Caption;
        // This method runs each time the page is shown, so the check keeps a second endless loop
        // from starting on the same caption.
        if (isFree && !Tweens.IsPlaying(caption))
            new Timeline(caption).Wait(0.5f).Add(caption.ScaleTo(1.05f, 0.2f)).Add(caption.ScaleTo(1, 0.8f)).Repeat();
    }

    public void OnFreeChestRelease()
    {
        if (AdReward.freeBoxAvailable)
            QM.Http.AdReward.GetFreeBox(OnGetFreeChest);
    }

    void OnGetFreeChest(int err, string? data)
    {
        if (Hub.CheckError(err))
            return;

        Payout.Reveal(ChestKind.Wooden);
        SetFreeChestIcon(false);
        UpdateFreeChest();
    }

    void SetAllAlarmOnOff(int daliyNum, int giftNum, int mailNum)
    {
        missions.SetAlarm(daliyNum);
        gifts.SetAlarm(giftNum);
        mail.SetAlarm(mailNum);
    }

    void SetBattlePassMove() => battlePass.Pulse();

    void SetBattlePassBtn() => battlePass.Refresh();

    void UpdateFreeChest()
    {
        // Once the chest is available there is nothing to count down, and returning here keeps the
        // pulse from being restarted every second.
        if (AdReward.freeBoxAvailable)
            return;
        // A negative elapsed time means the deadline is still ahead.
        if (qxUtil.GetElapseTime(AdReward.freeBoxRemainTime) < 0)
            freeChest.Caption.Text = qxJsonTable.getLocalTimeFormat(AdReward.freeBoxRemainTime);
        else
            SetFreeChestIcon(AdReward.freeBoxAvailable = true);
    }

    void SetFreeChestIcon(bool canOpenB)
    {
        var chest = freeChest.Icon;
        // The old loop is stopped before the icon is set back to 0.75, or it would go on scaling
        // the icon, even a dimmed one.
        Tweens.Kill(FreeChestPulse);
        chest.Sized(160).Scaled(0.75f).Color = Color.White.WithAlpha(canOpenB ? 1 : 0.6f);
        freeChest.SetGlow(canOpenB);
        // A dimmed chest gets no caption here; UpdateFreeChest writes the remaining time instead.
        if (!canOpenB)
            return;

        freeChest.Caption.Text = qxJsonTable.getLocalData("Main_Lang", "FREE_CHEST");
        new Timeline(chest)
            .Wait(0.4f)
            .Add(chest.ScaleTo(0.85f, 0.3f))
            .Add(chest.ScaleTo(0.75f, 0.7f))
            .Repeat()
            .Named(FreeChestPulse);
    }
}
