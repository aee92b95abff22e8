/*
 * Gives the golf modes' pages, popups and skin overlay one lazily built instance each. A property
 * constructs its object on first read, passes it through AddPage, AddPopup or AddOverlay, and
 * keeps the result in its backing field, so later reads return the same object. The Open methods
 * go through those properties, so the first opening also builds the window.
 */
namespace Matchkeep;

// The pages and popups of the golf modes and their equipment.
public sealed partial class MainUIManager
{
    public ChampionshipPage championship => field ??= AddPage(new ChampionshipPage());
    public ChapterPage chapterPage => field ??= AddPage(new ChapterPage());
    public PVPPage pvpPage => field ??= AddPage(new PVPPage());
    public TourPage tourPage => field ??= AddPage(new TourPage());
    public GolfBag pvpBag => field ??= AddPage(new GolfBag());
    public CharacterPopup charPopup => field ??= AddPopup(new CharacterPopup());
    public AbillityPopup abilityPopup => field ??= AddPopup(new AbillityPopup());
    public CharacterAbillityPopup characterAbilityPopup => field ??= AddPopup(new CharacterAbillityPopup());

    BallPopup ballPopup => field ??= AddPopup(new BallPopup());
    ClubPopup clubPopup => field ??= AddPopup(new ClubPopup());
    ChampionshipPopup championshipPopup => field ??= AddPopup(new ChampionshipPopup());
    ChampionLastRankPopup championshipLastResultPopup => field ??= AddPopup(new ChampionLastRankPopup());
    SelectSkin selectSkinPage => field ??= AddOverlay(new SelectSkin());

    public void OpenPopupChar(int id, int deck) => OpenGolfItem(charPopup, id, deck);

    public void OpenPopupClub(int id, int deck) => OpenGolfItem(clubPopup, id, deck);

    public void OpenPopupBall(int id, int deck) => OpenGolfItem(ballPopup, id, deck);

    public void OpenPopupChampionLastResult() => OpenPopup(championshipLastResultPopup);

    public bool OpenChampionshipPopup()
    {
        OpenPopup(championshipPopup);
        return true;
    }

    /// <summary>
    /// The character is set before the node goes active, so code that runs when the page is shown
    /// can already read it.
    /// </summary>
    public void OpenSkinPage(Character info)
    {
        selectSkinPage.characterInfo = info;
        selectSkinPage.Node.SetActive(true);
    }

    /// <summary>
    /// One generic path serves characters, clubs and balls. The popup goes through OpenPopup first
    /// and is given its item afterwards.
    /// </summary>
    void OpenGolfItem<T>(GolfItemPopup<T> popup, int id, int deck)
        where T : GolfItem
    {
        OpenPopup(popup);
        popup.SetInfo(id, deck);
    }
}
