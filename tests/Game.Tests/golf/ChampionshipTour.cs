/*
 * Walks through the championship as a player would: its page, ranking and reward bands, the
 * countdown, rounds paid by ticket, the automatic deck and the result of the last season. Each
 * test launches the game in the lobby through GolfDriving and drives it by clicks on named nodes.
 * It then compares shown texts with account data, and Snap marks the screens along the way. Time
 * is moved by the game's own clock, so seasons end without waiting.
 */
namespace Matchkeep.Tests;

public class ChampionshipTour
{
    [Fact]
    public void The_page_lists_its_rows_and_bands()
    {
        using var game = GolfDriving.InDevLobby();
        game.AddGolfers("Birdie", "Old Tom", "Fairway Fay", "Bogey", "Mulligan", "Sandy").PlayRound(new(9, 23, 65_432));

        game.OpenEntry("Championship").Run(1).Snap("golf/championship-popup").Click("ChampionshipPopup/Ok");
        game.Click("Info").Run(0.4f).Snap("golf/championship-info").Click("InfoBox/Close").WaitUntilGone("InfoBox");
        game.Snap("golf/championship");
        // The round's 65,432 ms show as 1 minute, 5 seconds and 43 hundredths.
        Assert.Equal(
            ("4", "x23", "01:05:43"),
            (game.TextOf("Main/Place"), game.TextOf("Main/Balls"), game.TextOf("Main/RoundTime"))
        );

        // The ranking is opened, left at once and opened again before a step runs, so a first
        // filling that is still under way could add its rows twice.
        game.Click("Main/Ranking")
            .Click("ChampionshipPage/Back")
            .Click("Main/Ranking")
            .Step(2)
            .Snap("golf/championship-board");
        var rows = game.Find("Board").GetAllBelow<ChampionshipRankItem>();
        // Six added golfers and the player make seven rows, listed once each and in order of rank.
        Assert.Equal(Enumerable.Range(1, 7), rows.Select(row => row.myRank));
        Assert.Equal(
            Account.nick,
            game.Find("Board/Mine").Parent!.GetAllBelow<Label>().Single(label => label.Name == "Name").Text
        );

        game.Click("BandsTab").Snap("golf/championship-bands");
        Assert.Equal(
            ["1", "2", "3", "4~10", "11~30", "31~100", "101 ~"],
            game.FindAll("Places").Select(places => ((Label)places).Text)
        );
    }

    [Fact]
    public void The_countdown_changes_its_units_stops_at_zero_and_then_runs_to_the_next_season()
    {
        using var game = GolfDriving.InDevLobby().OpenChampionship();
        var end = qxUtil.ParseTime(ChampionshipInfo.seasonEndTime);

        // The cases run from most to least time left because the clock is only moved forward. 53
        // hours are 2 days 5 hours, 187 minutes are 3 hours 7 minutes, 760 s are 12:40, and a time
        // already past shows 0 and 0.
        foreach (
            var (left, days, first, second) in new[]
            {
                (53 * 3600, true, 2, 5),
                (187 * 60, false, 3, 7),
                (760, false, 12, 40),
                (-100, false, 0, 0),
            }
        )
        {
            // The spare half second keeps the shown second from changing during the three steps
            // before the text is read.
            game.Clock.Advance(end - Time.Now - TimeSpan.FromSeconds(left + 0.5));
            var (table, key) = days
                ? ("BattlePass_Lang", "CHAMP_DAY_TIME")
                : ("Main_Lang", left > 3600 ? "TIMER_H_M" : "TIMER_M_S");
            Assert.Equal(qxJsonTable.formatLocalData(table, key, first, second), game.Step(3).TextOf("Main/Time"));
        }

        // The page is opened anew about 100 s after the season's end. 11 hours 58 minutes are
        // left, which fits a break of 12 hours, and no round can be started meanwhile.
        game.Click("ChampionshipPage/Back").OpenEntry("Championship").Snap("golf/championship-closed");
        Assert.Equal(qxJsonTable.getLocalData("BattlePass_Lang", "CHAMP_BEGIN"), game.TextOf("Until"));
        Assert.Equal(qxJsonTable.formatLocalData("Main_Lang", "TIMER_H_M", 11, 58), game.TextOf("Main/Time"));
        Assert.False(game.CanClick("Main/Start"));
    }

    [Fact]
    public void A_round_takes_the_free_ticket_first_and_leads_to_the_course_and_back()
    {
        using var game = GolfDriving.InDevLobby().OpenChampionship();

        // The first round uses the free ticket and leaves the three others alone. The second finds
        // no free one and takes one of the three.
        foreach (var ticketsLeft in new[] { 3, 2 })
        {
            game.Click("Main/Start").WaitForScene(SceneNames.BattleLoading).Step(2).Snap("golf/loading");
            game.WaitForScene(SceneNames.Golf).Click("Back").WaitForLobby().OpenEntry("Championship").Step(2);

            Assert.Equal(2, Preferences.GetInt("GameType", 0));
            Assert.Equal(("x0", $"x{ticketsLeft}"), (game.TextOf("FreeTickets"), game.TextOf("Main/Tickets")));
            // The opening popup must not come back on later visits.
            Assert.False(game.IsShown("ChampionshipPopup"));
        }
    }

    [Fact]
    public void The_automatic_deck_works_on_the_preset_in_use_though_its_screen_was_never_shown()
    {
        using var game = GolfDriving.InDevLobby().OpenChampionship();
        var (before, strongest) = (Deck.GetDeck(1).castle, CastleList.list.MaxBy(castle => castle.Atk)!.itemId);
        // The preset is switched directly, without opening its screen, so the automatic choice
        // can't rely on anything that screen would have set up.
        Deck.currentDeckId = 2;

        game.Click("Main/Auto").Click("MessagePopup/Ok").WaitUntil(() => Deck.GetDeck(2).castle == strongest);

        // Deck ids start at 1 and the account's list at 0, so Decks[1] is the preset in use. The
        // first preset must keep its castle.
        Assert.Equal((before, strongest), game.ReadAccount(player => (player.Decks[0].Castle, player.Decks[1].Castle)));
    }

    [Fact]
    public void The_last_season_pays_once()
    {
        using var game = GolfDriving.InDevLobby();
        // Without a round in the last season the popup offers only a confirmation.
        game.OpenEntry("Championship result").Run(0.5f).Snap("golf/last-none").Click("ChampionLastRankPopup/Confirm");
        // Two weeks on, the season just played has become the last one. The gems are read before
        // claiming, so the gain can be measured.
        game.PlayRound(new(3, 9, 50_000)).Clock.Advance(TimeSpan.FromDays(14));
        var gems = Account.gem;

        game.OpenEntry("Championship result").Run(0.5f).Snap("golf/last-result").Click("Claim").TurnCards();
        game.Run(1).Snap("golf/last-result-reveal");
        Assert.Equal(
            ("500", "X 3", qxJsonTable.getLocalData("Item_Lang", "SKIN_001_3")),
            (game.TextOf("OpenRewardAtOnce/Gems"), game.TextOf("OpenRewardAtOnce/Count"), game.TextOf("Item/Caption"))
        );
        game.Click("OpenRewardAtOnce/Continue").OpenEntry("Championship result");

        // On the second opening the rank is still shown, but the claim button is gone and the 500
        // gems have been added just once.
        Assert.Equal(
            (gems + 500, "1", false),
            (Account.gem, game.TextOf("ChampionLastRankPopup/Rank"), game.IsShown("Claim"))
        );
    }
}
