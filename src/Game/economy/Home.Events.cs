/*
 * Answers taps on the home page by opening popups, some built here on first use and then kept,
 * others owned by the hub. The two checks open a reward unasked and return true if they did. Each
 * has a trigger that limits repeats: a flag for the login reward, a daily claim for the free one.
 */
namespace Matchkeep;

// The home page's ways to the pass, the missions, the inbox and the free and login rewards.
public sealed partial class Home
{
    const string FreeRewardDateKey = "FREEREWARDPOPUP_SHOW_DATE";
    const int WinsForFreeRewardPopup = 3;
    const int GiftTutorialStep = 1;

    DaliyMission popUpDaliyMission => field ??= Hub.AddPopup(new DaliyMission());

    FreeRewardPopup popUpFreeReward => field ??= Hub.AddPopup(new FreeRewardPopup());

    public void OnBattlePassRelease()
    {
        GameSoundController.Play("btn_normal");
        Hub.battlePassPage.Node.SetActive(true);
    }

    public void OnDaliyMissionRelease() => popUpDaliyMission.Open();

    public void OnFreeRewardRelease() => popUpFreeReward.Open();

    public void OnGiftRelease()
    {
        OpenInbox(GiftBox.GiftTab);
        // Only a gift tap at step 1 of an unfinished tutorial moves the tutorial on.
        if (Account.IsTutorialDone || Account.tutorial_step != GiftTutorialStep)
            return;
        Hub.ShowTutorial(false);
        QM.Http.Account.IncreaseTutorialStep();
    }

    public void OnMailRelease() => OpenInbox(GiftBox.MailTab);

    public void OnOptionRelease() => OnMailRelease();

    static void OpenInbox(int tab)
    {
        Hub.giftBoxPopup.Open();
        Hub.giftBoxPopup.SetTab(tab);
    }

    static bool CheckLoginReward()
    {
        if (!QM.Data.LoginReward.isAttendance)
            return false;
        QM.Data.LoginReward.isAttendance = false;
        Hub.OpenPopupLoginReward();
        return true;
    }

    bool CheckFreeReward()
    {
        // The wins are tested first, so with 2 wins the day's claim is not touched and remains for
        // later.
        if (LoginStat.winPVP < WinsForFreeRewardPopup || !OncePerDay.Claim(FreeRewardDateKey))
            return false;
        OnFreeRewardRelease();
        return true;
    }
}
