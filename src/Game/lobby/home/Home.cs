namespace Matchkeep;

/// <summary>The lobby's home page: the chapter to play, the other modes, the chests and everything waiting to be claimed.</summary>
public sealed partial class Home : Component
{
    const string ReviewAskedKey = "RATE_US";

    long shownSecond;

    static MainUIManager Hub => MainUIManager.Instance!;

    public void SetProfileThum()
    {
        MainUIManager.SetProfileThum(myProfile, Account.profileThum);
        nickname.Text = Account.nick;
        trophies.Text = $"{Account.trophy}";
    }

    protected override void OnShown()
    {
        SetRewardBtnLabel();
        SetChapterInfo();
        SetProfileThum();
        Hub.UpdateAlarm();
        SetDailyMissionBanner();
        SetFreeChestIcon(AdReward.freeBoxAvailable);
        UpdateCountdowns();
        Hub.OpenFlyingRewardPage();
    }

    protected override void OnHidden() => MainUIManager.Instance?.HideFlyingRewardPage();

    protected override void OnStarted()
    {
        Deck.currentDeckType = DeckType.PVE;
        SetSlotList();
        OpenHomePopups();
        SetBattlePassMove();
        WarmShine();
        AskForReviewOnce();
    }

    protected override void OnFrame()
    {
        StepShine();

        // Every deadline is a whole second, so the frames in between have nothing new to write.
        if (Time.Now.Ticks / TimeSpan.TicksPerSecond != shownSecond)
            UpdateCountdowns();
    }

    static void AskForReviewOnce()
    {
        if (Account.level <= 1 || Preferences.GetInt(ReviewAskedKey) != 0)
            return;
        Preferences.SetInt(ReviewAskedKey, 1);
        StoreReview.Request();
    }

    void UpdateCountdowns()
    {
        shownSecond = Time.Now.Ticks / TimeSpan.TicksPerSecond;
        UpdateFreeChest();
        SetBattlePassBtn();
        UpdateInfiniteKeyResetTime();
        UpdatePVPTicketResetTime();
    }
}
