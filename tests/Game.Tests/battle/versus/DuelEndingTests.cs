/*
 * Ends duels early by a surrender, a closed window or a lost server, and checks the notice, the
 * result and the accounts. As long as both players are there, they go on in lockstep through
 * PlayUntil and PlayToResults. Once one process or the server is gone, nobody can be waited for,
 * so PlayAlone takes over.
 */
namespace Matchkeep.Tests;

/// <summary>Matches between two game processes that end before a castle has fallen.</summary>
public sealed class DuelEndingTests : DuelTest
{
    const string OpponentLeft = "Your rival has left the battle.";
    const string ConnectionLost = "The connection to the match was lost.";

    [Fact]
    public async Task A_surrender_gives_the_other_player_the_win()
    {
        await duel.Start();
        await duel.Ann.Click("Surrender");
        await duel.Ann.Click("SurrenderPopup/Yes");
        await duel.PlayUntil(() => duel.Bob.Sees.Notice == OpponentLeft, seconds: 5);
        await duel.PlayToResults();

        Assert.Equal(nameof(duel.Bob), duel.Bob.Sees.Result!.Winner);
        duel.AssertSettled();
    }

    [Fact]
    public async Task Closing_the_window_loses_the_match()
    {
        await duel.Start();
        await duel.Bob.Do(new Order.CloseWindow());
        await duel.Ann.Do(new Order.AwaitDeparture());
        await Duel.PlayAlone(duel.Ann, sight => sight.Notice == OpponentLeft);
        await Duel.AcceptNotice(duel.Ann);

        Assert.Equal(new(nameof(duel.Ann), duel.Server.Tables.Pvp.Win.Trophies), duel.Ann.Sees.Result);
        // After the restart the loss must still be in Bob's account, so it has to have been stored
        // and not just held in memory.
        await duel.Server.Restart();
        Assert.Equal(Duel.StartingTrophies + duel.Server.Tables.Pvp.Loss.Trophies, duel.TrophiesOf(duel.Bob));
    }

    [Fact]
    public async Task Losing_the_server_ends_the_match_for_both_and_costs_no_trophies()
    {
        await duel.Start();
        // To Ann the server vanishes without a word, as a killed one does. Bob sees it close the socket.
        duel.Line.Dispose();
        // Read before the restart and given to the new server, so that it comes back at the
        // address with which Bob signed up.
        var address = duel.Server.Server.Url;
        await duel.Server.Restart(options => options with { Urls = address });

        await Duel.PlayAlone(duel.Ann, sight => sight.Notice == ConnectionLost);
        await Duel.PlayAlone(duel.Bob, sight => sight.Notice == ConnectionLost);
        await Duel.AcceptNotice(duel.Bob);

        // Without a winner neither side gains or loses anything.
        Assert.Equal(new(Winner: null, Trophies: 0), duel.Bob.Sees.Result);
        Assert.All([duel.Ann, duel.Bob], player => Assert.Equal(Duel.StartingTrophies, duel.TrophiesOf(player)));
    }
}
