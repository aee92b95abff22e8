/*
 * Keeps one ChapterBtn for each entry of Chapter.list. Each showing runs setChapter, which adds
 * the missing buttons and refreshes the existing ones, and then centres the view on the current
 * chapter. Buttons are kept between showings.
 */
namespace Matchkeep;

/// <summary>The page on which the player picks a chapter and claims the chests of first clears.</summary>
public sealed class ChapterListPage : Component
{
    readonly List<ChapterBtn> chapterList = [];
    readonly Column contents = Kit.Column(20).Padded(0, 4, 0, 28);
    readonly ScrollView view;

    public ChapterListPage() =>
        Mount(Kit.Page(Kit.Title("Main_Lang", "CHAPTERS"), OnClose, Kit.Scroll(contents).As(out view)));

    public void setChapter()
    {
        foreach (var info in Chapter.list)
            (ButtonOf(info) ?? AddButton(info)).UpdateInfo();
    }

    public void OnClose()
    {
        GameSoundController.Play("btn_x");
        Node.SetActive(false);
    }

    protected override void OnShown()
    {
        setChapter();
        if (ButtonOf(Chapter.currentChapter)?.Node is Widget current)
            view.CentreOn(current);
    }

    /// <summary>
    /// Every button holds an info, so null finds none, and without a current chapter the view is
    /// left where it was.
    /// </summary>
    ChapterBtn? ButtonOf(QM.Data.ChapterInfo? info) => chapterList.Find(button => button.chapterInfo == info);

    ChapterBtn AddButton(QM.Data.ChapterInfo info)
    {
        var button = new ChapterBtn(info);
        contents.AddChild(button.Node);
        chapterList.Add(button);
        return button;
    }
}
