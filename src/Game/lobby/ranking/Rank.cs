/*
 * Runs the ranking page: a tab handler decides whether to ask the server or reuse the held board,
 * and OnTabChanged then clears the list, waits for the answer and draws it. Both routes end in the
 * local function OnBoard, so a reused board is drawn exactly like a fresh one. The two request
 * times limit how often each tab asks. With tabs, showing the page loads PvP by itself; without
 * them, the owner has to call one of the OnReleaseTabMenu methods.
 */
namespace Matchkeep;

/// <summary>The ranking page: the season's best hundred in PvP and in the tower, and the player's own place.</summary>
public sealed partial class Rank : Component
{
    const string Texts = "Mission_Gift_Rank_Lang";

    /// <summary>Within this time of asking for a board, its tab is drawn from the board that is held.</summary>
    const double SecondsBetweenRequests = 5;

    readonly List<RankList> rankList = [];
    Tab curTab;
    DateTime listReqTime1;
    DateTime listReqTime2;
    long secondShown;

    enum Tab
    {
        Pvp,
        Tower,

        /// <summary>The tower's board again, as the older chapter page asks for it.</summary>
        TowerAgain,
    }

    static MainUIManager Hub => MainUIManager.Instance!;

    RankInfoPopup infoPopup => field ??= Hub.AddPopup(new RankInfoPopup());

    /// <summary>
    /// IsDue stamps the time as it answers, so it is evaluated only when the tab turns on.
    /// Otherwise leaving a tab would use up its next request.
    /// </summary>
    public void OnReleaseTabMenu0(bool on) =>
        OnTabChanged(Tab.Pvp, on, on && IsDue(ref listReqTime1), QM.Http.PVP.GetRankingList);

    public void OnReleaseTabMenu1(bool on) =>
        OnTabChanged(Tab.Tower, on, on && IsDue(ref listReqTime2), QM.Http.InfinityTower.GetRankingList);

    /// <summary>
    /// Goes to the server on each call and leaves listReqTime2 as it is.
    /// </summary>
    public void OnReleaseTabMenu2(bool on) =>
        OnTabChanged(Tab.TowerAgain, on, asksServer: true, QM.Http.InfinityTower.GetRankingList);

    protected override void OnShown()
    {
        Hub.backGroundImg_dark.SetActive(true);
        SelectTab(Tab.Pvp);
        // Set silently, so that Changed does not fire and load the board a second time beside the
        // direct call below.
        toggleBtnArr[(int)Tab.Pvp].SetSilently(true);
        if (hasTabs)
            OnReleaseTabMenu0(true);
        secondShown = 0;
        Hub.OpenFlyingRewardPage();
    }

    protected override void OnHidden()
    {
        MainUIManager.Instance?.HideFlyingRewardPage();
        MainUIManager.Instance?.backGroundImg_dark.SetActive(false);
    }

    protected override void OnFrame() => SetSeasonEndTime();

    /// <summary>
    /// True at most once per interval, and the time is taken before the reply arrives. After a
    /// request at 0 s, a tap at 3 s returns false and keeps the old stamp, while one at 5 s returns
    /// true and starts a new interval.
    /// </summary>
    static bool IsDue(ref DateTime lastRequest)
    {
        if (qxUtil.GetElapseTime(lastRequest) < SecondsBetweenRequests)
            return false;
        lastRequest = Time.Now;
        return true;
    }

    static void OnRewardRelease() => Hub.weekRewardPopup.Open();

    void OnTabChanged(Tab tab, bool on, bool asksServer, Action<HttpResponseCallback> request)
    {
        GameSoundController.Play("btn_normal");
        if (!on)
            return;
        DestoryList();
        if (asksServer)
            request(OnBoard);
        else
            OnBoard(0, "");

        // The reply can come after the page is destroyed, hence the check for existence. On an
        // error the list stays empty, as it was cleared before the request.
        void OnBoard(int err, string? data)
        {
            if (err > 0 || !this.Exists())
                return;
            SelectTab(tab);
            // Cleared again, because another reply may have filled the list while this one was on
            // its way.
            DestoryList();
            if (tab == Tab.Pvp)
                DrawPVPList();
            else
                DrawInfinityList();
        }
    }

    void SelectTab(Tab tab)
    {
        curTab = tab;
        SetTopInfo(tab);
        SetMyRankInfo(tab);
        scrollView.Distance = 0;
    }

    void OnInfoRelease()
    {
        infoPopup.Open();
        infoPopup.SetInfo();
    }

    void OnLastResultRelease()
    {
        if (curTab == Tab.Pvp)
            Hub.OpenPopupPVPLastRankingReward(false);
        else if (curTab == Tab.Tower)
            Hub.OpenPopupInfiLastRankingReward(false);
    }
}
