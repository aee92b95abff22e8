/*
 * Builds the ranking popups on first use, keeps them, and opens the season ones with either the
 * claim or the way out.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    public RankChange rankChangePopup => field ??= AddPopup(new RankChange());

    LastRankPopup lastRankpopup => field ??= AddPopup(new LastRankPopup());

    InfiLastRankPopup infiLastRankpopup => field ??= AddPopup(new InfiLastRankPopup());

    PVPLastRankPopup pvpLastRankpopup => field ??= AddPopup(new PVPLastRankPopup());

    /// <summary>
    /// Makes no choice of button, so the popup keeps the state that it has or that OnStarted gives
    /// it.
    /// </summary>
    public void OpenPopupLastRankingReward() => OpenPopup(lastRankpopup);

    public void OpenPopupLastLank(bool getBtnB) => OpenLastSeason(lastRankpopup, getBtnB);

    public void OpenPopupInfiLastRankingReward(bool claim) => OpenLastSeason(infiLastRankpopup, claim);

    public void OpenPopupPVPLastRankingReward(bool claim) => OpenLastSeason(pvpLastRankpopup, claim);

    /// <summary>
    /// True leaves only the claim button and false only the X.
    /// </summary>
    void OpenLastSeason(LastSeasonPopup popup, bool claim)
    {
        OpenPopup(popup);
        popup.SetGetButtonVisible(claim);
    }
}
