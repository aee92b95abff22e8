/*
 * Checks how ranking replies are merged into a board and when a season's reward counts as settled.
 * The first test applies two replies in a row to one board, and the second sends last-season
 * results through the account reply and reads them back from two static holders.
 */
namespace Matchkeep.Tests;

public class RankingTests : DataTest
{
    [Fact]
    public void A_board_numbers_unranked_rows_and_keeps_the_parts_that_a_reply_leaves_out()
    {
        var board = new QM.Data.PVP.Ranking();
        Account.tier = 4;

        board.SetData(
            Json.Parse(
                """
                {"ranking":[{"rank":57,"trophy":900,"trophyList":[1,2,3,4,5,6]},{"trophy":800,"trophyList":[1,2,3,4,5,6,7]}],
                 "myRank":{"rank":3,"nick":"Me","tier":9}}
                """
            )
        );
        board.SetData(Json.Object());

        // The row without a rank takes its place in the list, 2. A trophyList of six entries gives
        // 0 championship trophies, and one of seven gives 6.
        Assert.Equal(
            [(57, 900, 0), (2, 800, 6)],
            board.list.Select(row => (row.rank, row.pvpTrophy, row.champinonshipTrophy))
        );
        // The empty reply sets the own rank to 0 but keeps the nick, and the tier is Account.tier,
        // not the 9 sent.
        Assert.Equal((0, "Me", 4), (board.myRank.rank, board.myRank.nick, board.myRank.tier));
    }

    [Theory]
    [InlineData(0, false, true)]
    [InlineData(12, false, false)]
    [InlineData(12, true, true)]
    public void Only_a_place_leaves_a_season_reward_to_claim(int rank, bool sent, bool nothingToClaim)
    {
        var place = Json.Object(("rank", rank));
        var result = Json.Object(("rankInfo", place), ("league", place), ("rewardAcquired", sent));

        QM.Http.AccountRes.GetInfos(
            0,
            Json.Object(("pvpLastResult", result), ("rankingLastResult", result)).ToString()
        );

        Assert.Equal(
            (nothingToClaim, nothingToClaim),
            (QM.Data.PVP.MyLastResultInfo.rewardAcquired, MyLastResultInfo.rewardAcquired)
        );
    }
}
