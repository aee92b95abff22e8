/*
 * Shows the outcome of the last battle: its chapter, its round, the rewards and one closing line.
 * The constructor only lays out empty labels, and Show fills them from the static GameInfo. Show
 * therefore has to run while GameInfo still holds that battle's figures, before PrevGameResult is
 * set back to None.
 */
namespace Matchkeep.Parapelle;

/// <summary>What the last battle of the prototype came to.</summary>
public sealed class PopupGameResult : Component
{
    readonly Label textChapter;
    readonly Label textRound;
    readonly Label textRewardExp;
    readonly Label textRewardCoin;
    readonly Label textDone;

    public PopupGameResult() =>
        Mount(
            Kit.Column(
                28,
                Kit.Label("", TextSize.Title).As(out textChapter),
                Kit.Amount("wave", out textRound, TextSize.Huge),
                Kit.Label("", TextSize.Large).Tinted(Palette.Gold).As(out textDone),
                Kit.Well(
                        Kit.Row(
                            80,
                            Kit.Amount("exp", out textRewardExp, TextSize.Title),
                            Kit.Amount("gold", out textRewardCoin, TextSize.Title)
                        )
                    )
                    .Wide(700)
            )
        );

    public void Show()
    {
        (textChapter.Text, textRound.Text) = (
            $"{StoryPage.chapterText}{GameInfo.LastChapter}",
            $"{GameInfo.LastRound}"
        );
        (textRewardExp.Text, textRewardCoin.Text) = ($"{GameInfo.RewardExp}", $"{GameInfo.RewardCoin}");
        // The order of the tests matters: the plain loss at the end would also match a loss with a
        // new best round, so the record case has to come before it.
        if (GameInfo.PrevGameResult == GameResult.Win)
            textDone.Text = ProtoText.Of("CHAPTER_CLEARED");
        else if (GameInfo.PrevGameResult == GameResult.Lose && GameInfo.BestRound)
            textDone.Text = ProtoText.Of("NEW_BEST_WAVE");
        else if (GameInfo.PrevGameResult == GameResult.Lose)
            textDone.SetActive(false);
    }
}
