/*
 * Builds each search screen on first use and keeps it. A chapter search is shown before Init,
 * because showing resets the match.
 */
namespace Matchkeep;

public sealed partial class MainUIManager
{
    public TargetSearch targetSearch => field ??= AddOverlay(new TargetSearch());

    public ChapterSearch chapterSearch => field ??= AddOverlay(new ChapterSearch());

    public void OpenTargetSearch() => targetSearch.Node.SetActive(true);

    public void OpenChapterSearch(QM.Data.ChapterInfo stadium)
    {
        chapterSearch.Node.SetActive(true);
        chapterSearch.Init(stadium);
    }
}
