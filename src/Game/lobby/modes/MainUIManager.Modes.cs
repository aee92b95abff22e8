/*
 * Creates the chapter page and the tower and PvP popups on first access and returns the same
 * instances from then on.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    public ChapterListPage chapterListPage => field ??= AddPage(new ChapterListPage());

    public InfinitePopup infinitePopup => field ??= AddPopup(new InfinitePopup());

    public PVPPopup pvpPopup => field ??= AddPopup(new PVPPopup());

    public void OpeninfinitePopup() => OpenPopup(infinitePopup);

    public void OpenPVPPopup() => OpenPopup(pvpPopup);
}
