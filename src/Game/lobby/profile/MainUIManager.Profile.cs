/*
 * Builds the profile popups on first use and keeps them for later openings, so what they show must
 * be refreshed on showing and not in their constructors.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    ChangeThum changeThumPopup => field ??= AddPopup(new ChangeThum());

    ChangeNick changeNickPopup => field ??= AddPopup(new ChangeNick());

    MyPageRankingUser rankingUserInfoPopup => field ??= AddPopup(new MyPageRankingUser());

    public void OpenPopupChangeThum() => OpenPopup(changeThumPopup);

    public void OpenPopupChangeNick() => OpenPopup(changeNickPopup);

    /// <summary>Shows the player in <see cref="RankingUserInfo"/>, which the caller has filled.</summary>
    public void OpenPopupRankingUserInfo() => OpenPopup(rankingUserInfoPopup);
}
