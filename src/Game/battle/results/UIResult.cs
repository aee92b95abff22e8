/*
 * Shows the outcome of a chapter battle with its wave record, gains and chests. ShowResult sends
 * the end request, whose answer reaches Fill through EndGameRes; Fill reads the static
 * ChapterResult, which must hold the answer by then. Leaving goes through the chest reveal while
 * rewards are listed.
 */
namespace Matchkeep.QuillMere;

/// <summary>The result of a chapter battle, which leads on to the reveal of its chests.</summary>
public sealed class UIResult : ResultScreen<UIResult>
{
    const int MostChests = 5;

    readonly WaveRecord record = new();
    readonly Widget groupChests;
    readonly Image[] box = [.. Enumerable.Range(0, MostChests).Select(ChestIcon)];
    readonly OpenReward openReward = new();

    public UIResult()
    {
        summary.Holding(
            banner,
            record,
            ResultLayout.Rewards(),
            gains,
            Kit.Framed(
                    Kit.Background("reveal/stage"),
                    Kit.Rays(1100, Palette.Gold.WithAlpha(0.55f)),
                    Kit.Row(0, box),
                    Kit.Twinkles(700, 200, perSecond: 5)
                )
                .FillWidth()
                .Tall(250)
                .As(out groupChests)
        );
        // Hung on the canvas and not in the summary, so it takes no part in the staggered arrival
        // and is not hidden along with the summary.
        canvas.Holding(openReward);
    }

    protected override int NextMaxExp => ChapterResult.nextMaxExp;

    public override void ShowResult()
    {
        if (GameController.IsChapter)
            QM.Http.Chapter.EndGame(WaveIndex, EndGameRes);
    }

    protected override void Fill()
    {
        var cleared = ChapterResult.chapterClear;
        // The result's own number serves only when no chapter is current.
        var chapter = Chapter.currentChapter?.chapter ?? ChapterResult.chapter;
        banner.Show(cleared);
        Celebrate(cleared);
        record.Show(
            $"UI_NEW/chapter/chapter_image_{chapter:D3}",
            $"{qxJsonTable.getLocalData("Item_Lang", "CHAPTER")} {chapter}",
            ChapterResult.resultRound,
            !ChapterResult.bestRound ? null
                : cleared ? "CLEAR_CHAPTER_001"
                : "NEW_BEST"
        );
        gains.Show(ChapterResult.exp, ChapterResult.reward, ChapterResult.battlepassPoint);

        groupChests.SetActive(ChapterResult.chestReward.Count > 0);
        // Four chests share 920 and get 230 each; three would get 306 and are held to 240. The
        // lower bound of 1 avoids a division by zero.
        var size = Math.Min(240, (ContentWidth - 20) / Math.Clamp(ChapterResult.chestReward.Count, 1, MostChests));
        foreach (var (icon, kind) in box.Zip(ChapterResult.chestReward))
        {
            icon.Picture = MainUIManager.LoadThumSpriteStatic(MainUIManager.SpriteKind.SpriteChestMiddle, kind);
            icon.Sized(size).SetActive(true);
        }
    }

    protected override void Leave()
    {
        // The base method would clear the list, so it is not called while rewards remain.
        if (Reward.list.Count > 0)
            openReward.Node.SetActive(true);
        else
            base.Leave();
    }

    static Image ChestIcon(int place) =>
        new Image().Named("Chest").With(new Bob(height: 5, phase: place * 0.25f)).Hidden();
}
