/*
 * Holds the chapters and the player's pick. SetData fills the list and moves the pick to the last
 * unlocked chapter in list order, or to null when none is unlocked.
 */
namespace Matchkeep.QM.Data;

/// <summary>The chapters, and the one that the player has picked.</summary>
public static class Chapter
{
    public static List<ChapterInfo> list = [];
    public static ChapterInfo? currentChapter;

    public static void SetData(Json array)
    {
        list.Refill(array);
        currentChapter = GetLastAvailableChapter();
    }

    public static ChapterInfo? GetLastAvailableChapter() => list.FindLast(info => info.isUnlocked);

    /// <summary>
    /// An id that matches no chapter leaves the pick as it was.
    /// </summary>
    public static void SelectChapter(int chapterId) =>
        currentChapter = list.WithId(chapterId, info => info.chapter) ?? currentChapter;
}
