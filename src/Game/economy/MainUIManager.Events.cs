/*
 * Creates each reward screen the first time it is asked for and keeps it for later openings.
 * Screens that depend on the occasion also receive an argument: the login selection takes its
 * index before it opens, while the others are opened first and then filled through Init. The
 * flying reward stands apart as a floating page with its own conditions for appearing.
 */
namespace Matchkeep;

// The screens of the pass, the inbox, and the login, free, refill and milestone rewards.
public sealed partial class MainUIManager
{
    FlyingRewardPage? flyingRewardPage;

    /// <summary>
    /// The gem notice is created along with the page and handed to it, so both are made at first
    /// use and only then.
    /// </summary>
    public BattlePassPage battlePassPage =>
        field ??= AddPage(new BattlePassPage(AddPopup(new NoticeGemBuyBattlepass())));

    public GiftBox giftBoxPopup => field ??= AddPopup(new GiftBox());

    public WeekRewardInfo weekRewardPopup => field ??= AddPopup(new WeekRewardInfo());

    LoginReward loginRewardPopup => field ??= AddPopup(new LoginReward());

    LoginRewardSelect loginRewardSelectPopup => field ??= AddPopup(new LoginRewardSelect());

    LuckyShopPopup luckyShotPopup => field ??= AddPopup(new LuckyShopPopup());

    AdEntrance adEntrancePopup => field ??= AddPopup(new AdEntrance());

    StaminaPopup staminaPopup => field ??= AddPopup(new StaminaPopup());

    TicketPopup ticketPopup => field ??= AddPopup(new TicketPopup());

    RewardInfoPopup rewardInfoPopup => field ??= AddPopup(new RewardInfoPopup());

    AddRewardPopup tourRewardPopup => field ??= AddPopup(new AddRewardPopup());

    public void OpenPopupLoginReward() => OpenPopup(loginRewardPopup);

    public void OpenPopupLoginRewardSelect(int index)
    {
        loginRewardSelectPopup.index = index;
        OpenPopup(loginRewardSelectPopup);
    }

    public bool OpenLuckyShotPopup()
    {
        OpenPopup(luckyShotPopup);
        return true;
    }

    public void OpenPopupAdEntrance(ChapterList chapterList)
    {
        OpenPopup(adEntrancePopup);
        adEntrancePopup.Init(chapterList);
    }

    public void OpenFlyingRewardPage()
    {
        // Tested before the page is created, so a player still in the tutorial, or with no flying
        // reward available, never causes it to be built.
        if (!Account.IsTutorialDone || !AdReward.IsAvailableFlyingReward())
            return;
        flyingRewardPage ??= AddFloating(new FlyingRewardPage());
        flyingRewardPage.Node.SetActive(true);
        // Runs at each opening and not just the first, so that a bubble is picked afresh from the
        // current offers.
        flyingRewardPage.Init();
    }

    /// <summary>
    /// Does nothing when the page has not been created yet.
    /// </summary>
    public void HideFlyingRewardPage() => flyingRewardPage.OrNull()?.Node.SetActive(false);

    public void OpenPopupStaminaPopup() => OpenPopup(staminaPopup);

    public void OpenPopupTicketPopup() => OpenPopup(ticketPopup);

    public void OpenRewardInfoPopup(int tap)
    {
        OpenPopup(rewardInfoPopup);
        rewardInfoPopup.Init(tap);
    }

    public void OpenPopupTourRewardPopup(TourInfo info)
    {
        OpenPopup(tourRewardPopup);
        tourRewardPopup.Init(info);
    }
}
