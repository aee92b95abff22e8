/*
 * Opens popups over a black backdrop and remembers the latest in myPopup, which ClosePopup reads
 * back to know what to shrink away. The message popup bypasses that field and the backdrop, so it
 * can come up without disturbing what is open, and it hides itself on a timer. The story popup
 * opens like the others, then has its chapter rows rebuilt and its list scrolled.
 */
using System.Collections;

namespace Matchkeep.Parapelle;

/// <summary>The prototype's six popups, of which one at a time is known to be open.</summary>
public sealed partial class PopupController : Component
{
    public enum Kind
    {
        Weapon,
        Option,
        Buy,
        Story,
        GameResult,
        Message,
    }

    const float MessageSeconds = 1;

    Widget? myPopup;

    public void OpenPopup(Kind num)
    {
        // The enum value is the index into popupList, so the order of Kind and of that list must
        // agree.
        myPopup = popupList[(int)num];
        bgBlack.SetActive(true);
        myPopup.Scaled(0).SetActive(true);
        new Timeline(this).Add(myPopup.ScaleTo(1.1f, 0.2f)).Add(myPopup.ScaleTo(1, 0.1f));
    }

    public void OpenPopupOption() => OpenPopup(Kind.Option);

    public void OpenPopupBuy() => OpenPopup(Kind.Buy);

    public void OpenPopupGameOver()
    {
        OpenPopup(Kind.GameResult);
        gameResult.Show();
    }

    public void ClosePopup()
    {
        MainUIManager.Instance!.OnBottomBtnReSelected();
        if (myPopup is not { } closing)
            return;
        // The timeline holds on to closing rather than myPopup, so it shrinks and hides this popup
        // even if the field changes meanwhile.
        new Timeline(this)
            .Add(closing.ScaleTo(1.1f, 0.1f))
            .Add(closing.ScaleTo(0, 0.2f))
            .Call(() => closing.SetActive(false))
            .Call(() => bgBlack.SetActive(false));
    }

    public void OpenMessagePopup()
    {
        var message = popupList[(int)Kind.Message];
        message.SetActive(true);
        StartRoutine(HideSoon());

        IEnumerator HideSoon()
        {
            yield return Wait.Seconds(MessageSeconds);
            message.SetActive(false);
        }
    }

    public void OpenPopupStory(int num)
    {
        const float Drift = 100;
        OpenPopup(Kind.Story);
        SetPopupStory();
        // Chapters count from 1. For chapter 3 the list starts at 2 * chapterSpace - 100 and then
        // slides by 100; chapter 1 gives -100, which the clamp raises to 0, and gets no slide.
        scrollContent.Distance = Math.Clamp(chapterSpace * (num - 1) - Drift, 0, scrollContent.MaxDistance);
        chapterListView.MoveLocalBy(new(0, num > 1 ? Drift : 0, 0), 1).After(0.1f);
    }

    public void SetPopupStory()
    {
        chapterListView.DestroyChildren();
        foreach (var (info, bestWave, isLocked) in PlayerInfo.GetChapterTable())
        {
            chapterListView.AddChild<Node>(new Chapter(info.sprChapter).As(out var row));
            row.FirstSetting(
                info.chapterId,
                ProtoText.ChapterName(info.chapterId),
                bestWave,
                info.RoundCount,
                isLocked
            );
        }
    }
}
