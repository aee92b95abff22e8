/*
 * Checks the tower and pvp rankings on two levels. One test fills a Board inside a single
 * transaction and compares it with ranks counted from a plain array. The others post scores
 * through Ranking under a player's session key and read the outcome over HTTP. A season ends when
 * the test advances the fake clock, so scores must be posted before that step and results read
 * after it.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class SeasonTests
{
    [Fact]
    public async Task Places_agree_with_a_plain_count_whatever_the_scores_and_however_they_change()
    {
        await using var test = await TestServer.StartAsync();
        var random = new Random(3);
        var scores = new int[30];
        // The board is keyed by index + 1, so thirty accounts are made first.
        foreach (var _ in scores)
            await test.Newcomer();

        await test.Server.Transact(request =>
        {
            var board = new Board(request.Database, "test");
            for (var turn = 0; turn < 600; turn++)
            {
                var index = turn % scores.Length;
                // Shifting a 31-bit number right by 0 to 31 places yields scores of every
                // magnitude, with ties among the small ones. Each account is set 20 times, up or
                // down, and the array keeps its last score.
                board.Set(index + 1, scores[index] = random.Next() >> random.Next(32), request.Now);
            }
            // Equal scores share a place and leave a gap after it: 90, 70, 70, 50 gives 1, 2, 2,
            // 4.
            var expected = scores.Select(score => 1 + scores.Count(other => other > score)).ToList();
            Assert.Equal(expected, scores.Select((_, index) => board.RankOf(index + 1)));
            Assert.Equal(expected.Order(), board.Top(100).Select(row => row.Rank));
            return board;
        });
    }

    [Theory]
    [InlineData("infinitytower", "score", "infiLastResult")]
    [InlineData("pvp", "trophy", "pvpLastResult")]
    public async Task A_seasons_end_empties_the_board_and_pays_each_place_once(string mode, string score, string member)
    {
        await using var test = await TestServer.StartAsync();
        var ranking = mode == "pvp" ? Ranking.Pvp : Ranking.Tower;
        var (ann, bob, idle) = (await test.Guest(), await test.Guest(), await test.Guest());
        await test.Server.Transact(ann.SessionKey, request => ranking.Post(request, 70));
        await test.Server.Transact(bob.SessionKey, request => ranking.Post(request, 90));
        await bob.Post("/account/changeNick", "newNick=Bob");

        var page = await ann.Post($"/{mode}/getRankingTop100");
        Assert.Equal([90, 70], page["ranking"]!.AsArray().Select(row => (int)row![score]!));
        Assert.Equal(("Bob", 2), ((string)page["ranking"]![0]!["nick"]!, (int)page["myRank"]!["rank"]!));

        // Three season lengths pass without a request, yet Ann's result must still be that of the
        // season she played.
        test.Clock.Advance(TimeSpan.FromDays(test.Tables.Seasons.Days * 3));
        Assert.Empty((await bob.Post($"/{mode}/getRankingTop100"))["ranking"]!.AsArray());
        var result = (await ann.Post("/account/infos"))[member]!;
        Assert.Equal((2, false), ((int)result["rankInfo"]!["rank"]!, (bool)result["rewardAcquired"]!));
        // A player without a score has nothing to collect, shown as a reward already acquired.
        Assert.True((bool)(await idle.Post("/account/infos"))[member]!["rewardAcquired"]!);

        var gems = ann.Player.Wallet.Gems;
        // All twenty claims succeed, so only the gem total below proves a single payment.
        Assert.Equal(20, await ann.TwentyAtOnce($"/{mode}/getMyLastResultReward"));
        Assert.Null((await ann.Post($"/{mode}/getMyLastResultReward"))["result"]);
        Assert.Equal(gems + test.Tables.Seasons.PrizeOf(2).Amount, ann.Player.Wallet.Gems);
        Assert.True((bool)(await ann.Post("/account/infos"))[member]!["rewardAcquired"]!);
    }

    [Fact]
    public async Task Rows_wear_the_best_podium_places_of_ended_seasons_and_count_the_other_good_ones()
    {
        await using var test = await TestServer.StartAsync();
        var ann = await test.Guest();
        ann.Edit(player => player.Country = "FR");

        await PlaySeason(Ranking.Pvp, rivalsAhead: 1);
        await PlaySeason(Ranking.Tower, rivalsAhead: 2);
        await PlaySeason(Ranking.Tower, rivalsAhead: 3);
        await PlaySeason(Ranking.Pvp, rivalsAhead: 10);
        // Ann needs a score in the running season to have a row at all.
        await test.Server.Transact(ann.SessionKey, request => Ranking.Tower.Post(request, 1));

        var page = await ann.Post("/infinitytower/getRankingTop100");
        Assert.Equal("[2,2,1,1,1,0,0]", page["ranking"]![0]!["trophyList"]!.ToJsonString());
        Assert.Equal("[2,2,1,1,1,0,0]", page["myRank"]!["trophyList"]!.ToJsonString());

        // Ann scores 10 and each rival 20, so she places at rivalsAhead + 1: the calls above give
        // 2, 3, 4 and 11.
        async Task PlaySeason(Ranking ranking, int rivalsAhead)
        {
            await test.Server.Transact(ann.SessionKey, request => ranking.Post(request, 10));
            for (; rivalsAhead > 0; rivalsAhead--)
                await test.Server.Transact((await test.Guest()).SessionKey, request => ranking.Post(request, 20));
            test.Clock.Advance(TimeSpan.FromDays(test.Tables.Seasons.Days));
        }
    }
}
