/*
 * Adds developer entries that open ranking popups without playing a match or waiting for a season
 * to end. The climb entry loads the real league board, writes a made-up result into BattleResult
 * and then opens the popup that reads both.
 */
namespace Matchkeep;

sealed class RankingDevEntries : DevEntries
{
    public override IEnumerable<DevEntry> All =>
        [
            new("Rank change", ClimbFromTheBottom),
            new("League season", hub => hub.OpenPopupLastLank(!MyLastResultInfo.rewardAcquired)),
        ];

    /// <summary>Plays the climb from the league's last place to the player's real one.</summary>
    static void ClimbFromTheBottom(MainUIManager hub) =>
        QM.Http.Ranking.GetLeagueRankingTop(
            (err, data) =>
            {
                if (err > 0)
                    return;
                var board = RankingChange.ranking;
                board.SetData(Json.Parse(data));
                BattleResult.rank_to = board.myRank.rank;
                // With the player at 3 and the last row at 10, this plays a climb of seven places.
                // An unranked player gets 0, and the list's last row is not read.
                BattleResult.rank_from = board.myRank.rank > 0 ? board.list[^1].rank : 0;
                hub.rankChangePopup.Open();
                hub.rankChangePopup.SetInfo();
            }
        );
}
