/*
 * Fills one chapter's row and answers its clicks. UpdateInfo derives the whole look from
 * chapterInfo, so it must run again after that object changes: the list does so on each showing,
 * and a successful claim does so itself. Selecting goes through Chapter, refreshes the home page
 * and closes the list.
 */
using static Matchkeep.MainUIManager;

namespace Matchkeep;

/// <summary>One chapter of the list, with the chest for its first clear.</summary>
public sealed partial class ChapterBtn : Component
{
    public readonly QM.Data.ChapterInfo chapterInfo;

    static MainUIManager Hub => MainUIManager.Instance!;

    public void UpdateInfo()
    {
        title.Text = $"{chapterInfo.chapter}. {chapterInfo.name}";
        bestRound.Text = ChapterCard.BestWaveOf(chapterInfo);
        progress.Fill = chapterInfo.wave_best / (float)chapterInfo.wave_num;
        imgBg.Picture = ChapterCard.PictureOf(chapterInfo);

        btnChapter.Interactable = chapterInfo.isUnlocked;
        btnChapter.Picture = Kit.PlatePicture(chapterInfo == Chapter.currentChapter ? Hue.Blue : Hue.Indigo);
        imgLock.SetActive(!chapterInfo.isUnlocked);
        imgBlack.SetActive(!chapterInfo.isUnlocked);

        // With clearCount 2 and clearReward false the chest can be claimed; with clearCount 0, or
        // once clearReward is true, it cannot.
        var canClaim = chapterInfo is { clearCount: > 0, clearReward: false };
        imgClearReward.Picture = LoadThumSpriteStatic(SpriteKind.SpriteChestMiddle, chapterInfo.clearChestId);
        imgClearReward.Alpha = chapterInfo.clearReward ? 0.5f : 1;
        imgCheckClearReward.SetActive(chapterInfo.clearReward);
        btnClearReward.Interactable = canClaim;
        rewardArrow.SetActive(canClaim);
        rewardGlow.SetActive(canClaim);
    }

    public void OnSelect()
    {
        Chapter.SelectChapter(chapterInfo.chapter);
        Hub.home.SetChapterInfo();
        Node.GetAbove<ChapterListPage>()?.OnClose();
    }

    public void OnGetClearReward() =>
        QM.Http.Chapter.GetChapterReward(
            chapterInfo.chapter,
            ModeEntry.OrError(() =>
            {
                // The response body is not read here, so the flag is set by hand, before the
                // redraws that depend on it.
                chapterInfo.clearReward = true;
                UpdateInfo();
                Hub.home.SetChapterInfo();
                Hub.OpenRewardOpen();
            })
        );
}
