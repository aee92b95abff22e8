/*
 * Shows the outcome of an infinity tower run: waves, score, best score, rank and gains. ShowResult
 * sends the end request only in that mode, and the answer leads through EndGameRes to Fill, which
 * reads the static InfinityTowerResult.
 */
namespace Matchkeep.QuillMere;

/// <summary>The result of a run of the infinity tower.</summary>
public sealed class UIResultInfinity : ResultScreen<UIResultInfinity>
{
    /// <summary>
    /// Applies to the score of this run; the best score and the rank appear at once.
    /// </summary>
    const float CountSeconds = 2;

    readonly WaveRecord record = new();
    readonly Label score;
    readonly Label bestScore;
    readonly Label bestRank;

    public UIResultInfinity() =>
        summary.Holding(
            banner,
            record,
            Kit.Row(
                    20,
                    ResultLayout.Figure("star", "RESULT_SCORE", out score),
                    ResultLayout.Figure("crown", "RESULT_BEST_SCORE", out bestScore),
                    ResultLayout.Figure("ranking", "RESULT_RANK", out bestRank)
                )
                .FillWidth(),
            ResultLayout.Rewards(),
            gains
        );

    protected override int NextMaxExp => InfinityTowerResult.nextMaxExp;

    public override void ShowResult()
    {
        if (GameController.IsInfinity)
            QM.Http.InfinityTower.EndGame(WaveIndex, EndGameRes);
    }

    protected override void Fill()
    {
        var (best, cleared) = (InfinityTowerResult.bestWave, InfinityTowerResult.IsClear);
        // A run that ends without a clear gets a neutral blue title, not the banner of a defeat.
        if (cleared)
            banner.Show(won: true);
        else
            banner.Show("RESULT_TITLE", "ribbon_blue", heroes: true);
        // A new best is celebrated even without a clear, whereas the badge below needs a new best:
        // a clear alone gets confetti but no badge.
        Celebrate(best || cleared);
        record.Show(
            "mode/tower",
            qxJsonTable.getLocalData("Ingame_Lang", "INFINITY_TOWER"),
            InfinityTowerResult.resultWave,
            !best ? null
                : cleared ? "BEST_WAVE_001"
                : "NEW_BEST"
        );
        gains.Show(InfinityTowerResult.exp, InfinityTowerResult.rewardGold, InfinityTowerResult.battlepassPoint);
        score.CountTo(0, InfinityTowerResult.resultScore, CountSeconds);
        bestScore.Text = $"{InfinityTowerResult.rankScore}";
        bestRank.Text = $"{InfinityTowerResult.rank}";
    }
}
