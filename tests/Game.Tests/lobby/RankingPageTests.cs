/*
 * Checks the ranking page from the board's rows to the prizes at a season's end. Tests post
 * results for the player, add rivals on the test server and move its clock, then read the screen.
 * Board is the shared reader: it orders the rows by their height on the screen, not by their place
 * among the children, so it also shows where an animation has left them. Boards are cached for
 * some seconds and season results appear on entering the lobby, so the order of posting, opening
 * and restarting matters.
 */
namespace Matchkeep.Tests;

public class RankingPageTests
{
    /// <summary>
    /// Moving the clock on by this much ends the running season.
    /// </summary>
    static readonly TimeSpan Season = TimeSpan.FromDays(14);

    [Fact]
    public void The_own_row_stands_beside_a_second_accounts_whose_profile_opens()
    {
        // Only a tower score is posted, so the player is missing from the PvP board and the pinned
        // row there has neither medal nor place.
        using var game = Driver.InLobby().PostResults(towerScore: 900);
        game.AddRival("Rosalind", trophies: 120, towerScore: 1500, player => player.Tower.BestWave = 17);

        game.Click("BottomBar/Ranking");
        Assert.Equal([("Rosalind", 1, 120, false)], Board(game));
        Assert.False(game.IsShown("MyRank/Medal") || game.IsShown("MyRank/Place"));

        game.Click("TowerTab");
        // 1500 beats 900, so the player comes second, and the pinned row must agree with the row
        // on the board.
        Assert.Equal([("Rosalind", 1, 1500, false), (Account.nick, 2, 900, true)], Board(game));
        Assert.Equal((2, 900), (game.Find<RankList>("MyRank").myRank, game.Find<RankList>("MyRank").myCoin));

        // Opens the profile of Rosalind, at the top of the board. The 17 is the best wave given to
        // her above.
        game.Click("Board/Avatar").WaitFor("MyPageRankingUser");
        Assert.Equal(
            ("Rosalind", "17"),
            (game.TextOf("MyPageRankingUser/Name"), game.TextOf("PROFILE_TOWER_BEST_WAVE"))
        );
    }

    [Fact]
    public void Only_the_players_row_on_the_board_is_marked_and_the_pinned_one_wears_a_trophy_on_the_pvp_board()
    {
        using var game = Driver.InLobby().PostResults(trophies: 50, towerScore: 900);
        game.AddRival("Rosalind", trophies: 120, towerScore: 1500);
        game.Click("BottomBar/Ranking");

        // The PvP tab comes twice, because the tower tab hides the pinned row's trophy icon and
        // the way back has to show it again.
        foreach (
            var (tab, value, wearsTrophy) in new[]
            {
                ("PvpTab", 50, true),
                ("TowerTab", 900, false),
                ("PvpTab", 50, true),
            }
        )
        {
            var mine = game.Click(tab).Find<RankList>("MyRank");
            Assert.Equal(
                [("Rosalind", false), (Account.nick, true)],
                Board(game).Select(row => (row.Nick, row.IsMine))
            );
            // The pinned row is the player's own by its place, so it does not carry the mark that
            // the row on the board has.
            Assert.Equal(
                (value, false, wearsTrophy),
                (mine.myCoin, game.IsShown("MyRank/Mine"), game.IsShown("MyRank/ValueIcon"))
            );
        }
    }

    [Fact]
    public void A_row_shows_the_trophies_of_its_latest_record_only()
    {
        using var game = Driver.Launch();
        var row = new RankList("trophy");
        // The row is built by hand, so it needs a canvas in the active scene before the driver can
        // find its parts.
        Scenes.Active.AddChild(Canvas.OnScreen(0, row));

        row.SetInfo(1, "1", "Pip", "US", 1, 0, new() { localTrophy = 1, worldTop100 = 4 });
        // Fills the same row a second time, as when rows are reused. The icons and the medal of
        // the first call must go, and place 57 appears as a number.
        row.SetInfo(57, "1", "Pip", "US", 1, 0, new() { worldTrophy = 2, worldTop10 = 1 });

        var trophies = game.Step().Find("Trophies").Children.Cast<Image>();
        // The last part of the picture's path tells the kind: worldTrophy 2 gives W2 and
        // worldTop10 gives W10. An icon left from the first record would lengthen the list.
        Assert.Equal(["W2", "W10"], trophies.Select(icon => icon.Picture!.Path.Split('_')[^1]));
        Assert.Equal(("57", false), (game.TextOf("Place"), game.IsShown("Medal")));
    }

    [Fact]
    public void The_tiers_first_prizes_cover_each_level_once()
    {
        using var game = Driver.InLobby().Click("BottomBar/Ranking").Click("Rank/Info");

        var bands = game.TextsOf("RankInfoPopup/Bands").Where(text => text.StartsWith("Lv ", StringComparison.Ordinal));

        // Six bands of five levels run from 1 to 30. Each starts one above the end of the last, so
        // no level is missed or counted twice.
        Assert.Equal(["Lv 1~5", "Lv 6~10", "Lv 11~15", "Lv 16~20", "Lv 21~25", "Lv 26~30"], bands);
    }

    [Fact]
    public void Each_board_is_asked_for_at_most_every_five_seconds()
    {
        // The rival joins after the page has opened and loaded the PvP board. The tower board is
        // first asked for later and shows her, while the PvP tab still shows its empty answer
        // until five seconds have passed.
        using var game = Driver.InLobby().Click("BottomBar/Ranking").AddRival("Rosalind", 120, 1500);

        Assert.Single(Board(game.Click("TowerTab")));
        Assert.Empty(Board(game.Click("PvpTab")));
        Assert.Single(Board(game.Run(5).Click("TowerTab").Click("PvpTab")));
    }

    [Fact]
    public void A_seasons_end_offers_both_prizes_in_turn_and_pays_each_once()
    {
        // Starting from no gems makes the final sum the prizes alone: 300 for PvP and 500 for the
        // tower give 800.
        using var game = Driver.InLobby(player => player.Wallet.Gems = 0);
        game.PostResults(trophies: 50, towerScore: 900).AddRival("Rosalind", trophies: 120);
        game.Clock.Advance(Season);

        game.RestartIntoLobby().WaitFor("PVPLastRankPopup").Step();
        // 50 trophies against 120 make second place. On the tower the player is the only one with
        // a score and comes first.
        Assert.Equal(("2", "300"), (game.TextOf("PVPLastRankPopup/Rank"), game.TextOf("PVPLastRankPopup/Prize")));
        // An unclaimed prize leaves no way to close the popup except claiming it.
        Assert.False(game.IsShown("PVPLastRankPopup/Close"));
        game.Click("PVPLastRankPopup/Claim").Click("InfiLastRankPopup/Claim").WaitUntilGone("Dark");
        game.WaitUntil(() => game.TextOf("TopBar/Gem") == "800");

        // After another restart the result is opened by hand. It shows the same place and prize
        // but has no claim button, and the gems stay at 800.
        game.RestartIntoLobby().Click("BottomBar/Ranking").Click("TowerTab").Click("LastResult").Step();
        Assert.Equal(("1", "500"), (game.TextOf("InfiLastRankPopup/Rank"), game.TextOf("InfiLastRankPopup/Prize")));
        Assert.False(game.IsShown("Claim"));
        Assert.Equal("800", game.Click("InfiLastRankPopup/Close").TextOf("TopBar/Gem"));
    }

    [Fact]
    public void A_claim_made_while_the_server_is_stopped_is_retried_and_pays_once()
    {
        using var game = Driver.InLobby(player => player.Wallet.Gems = 0).PostResults(towerScore: 900);
        game.Clock.Advance(Season);
        // The server stops before the claim, so the request gets no answer and the prize is not
        // shown as paid.
        game.RestartIntoLobby().StopServer().Click("InfiLastRankPopup/Claim").WaitFor("MessagePopup");
        Assert.Equal(ErrorCode.TextOf(100), game.TextOf("MessagePopup/Message"));

        // OK sends the claim again. The two extra seconds leave time for a second payment to show,
        // if there were one.
        game.StartServer().Click("MessagePopup/Ok").WaitUntilGone("Dark").Run(2);

        // Compares the number on the screen with the stored account, since either could be wrong
        // alone.
        Assert.Equal(("500", 500), (game.TextOf("TopBar/Gem"), (int)game.ReadAccount(player => player.Wallet.Gems)));
    }

    /// <summary>
    /// The board shows places 3 to 9, so a row's index is its place less 3. From 8 the player
    /// starts at index 5. Place 17 lies below the board, so the climb starts from its last row,
    /// index 6. From 5 to 5 nothing moves and the row stays at index 2.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 5)]
    [InlineData(17, 5, 6)]
    [InlineData(5, 5, 2)]
    public void The_climb_ends_with_every_row_at_its_new_place(int from, int to, int startsAt)
    {
        using var game = Driver.InLobby();
        List<(string Nick, int Rank)> after =
        [
            .. Enumerable.Range(3, 7).Select(n => (n == to ? Account.nick : $"P{n}", n)),
        ];
        // Filled directly with the final order, so the popup needs no battle and no server reply.
        RankingChange.ranking.list.AddRange(after.Select(row => new RankingInfo { nick = row.Nick, rank = row.Rank }));
        (BattleResult.rank_from, BattleResult.rank_to) = (from, to);
        var popup = MainUIManager.Instance!.rankChangePopup;

        // The second showing must start from the old place again, with nothing left from the first
        // climb.
        for (var showing = 0; showing < 2; showing++)
        {
            popup.Open();
            popup.SetInfo();
            var before = Board(game.Run(1));
            Assert.Equal(Enumerable.Range(3, 7), before.Select(row => row.Rank));
            Assert.Equal(startsAt, before.FindIndex(row => row.IsMine));

            Assert.Equal(after, Board(game.Run(3)).Select(row => (row.Nick, row.Rank)));
            // The places gained are named only after a real climb: 3 for 8 to 5, 12 for 17 to 5,
            // and no 0 when the place is unchanged.
            Assert.Equal(from > to, game.TextOf("Climb").Contains($"{from - to}"));
            game.WaitUntilGone("RankChange", seconds: 2);
        }
    }

    /// <summary>The rows as they stand on the screen, from the top.</summary>
    internal static List<(string Nick, int Rank, int Value, bool IsMine)> Board(Driver game) =>
        [
            .. game.Step()
                .Find("Board")
                .GetAllBelow<RankList>()
                .OrderByDescending(row => row.Node.Position.Y)
                .Select(row =>
                    (
                        row.Node.GetAllBelow<Label>().First(label => label.Name == "Name").Text,
                        row.myRank,
                        row.myCoin,
                        row.Node.Find("Mine")!.IsActive
                    )
                ),
        ];
}
