using Matchkeep.Server;

namespace Matchkeep.Tests;

/// <summary>The steps that the tests of the golf modes share.</summary>
static class GolfDriving
{
    public static Driver InDevLobby(Action<Server.Player>? edit = null) => Driver.InLobby(edit, new() { Dev = true });

    public static Driver OpenEntry(this Driver game, string entry) =>
        game.Click("Dev").Click($"DevPanel/{entry}").Step();

    /// <summary>Opens the championship's page and dismisses its daily invitation.</summary>
    public static Driver OpenChampionship(this Driver game) =>
        game.OpenEntry("Championship").Click("ChampionshipPopup/Ok").WaitUntilGone("ChampionshipPopup");

    /// <summary>Ends a championship round with that card, as the signed-in account.</summary>
    public static Driver PlayRound(this Driver game, Scorecard card)
    {
        game.EditAccount(player => player.Championship.Round = new() { Card = card });
        QM.Http.Championship.EndGame();
        game.WaitForServer();
        Reward.list.Clear();
        return game;
    }

    /// <summary>Puts further accounts on the championship's board, each with one ball more than the one before.</summary>
    public static Driver AddGolfers(this Driver game, params string[] nicks)
    {
        foreach (var (index, nick) in nicks.Index())
        {
            long id = 0;
            game.AddRival(
                nick,
                edit: player =>
                {
                    (id, player.Avatar, player.Level) = (player.Id, index + 2, 20 - index);
                    player.Honours = new() { Championship = index < 3 ? index + 1 : 0, TopTens = index % 2 };
                }
            );
            game.Server.Transact(id, request => Post(request, new(9, 20 + index, 200_000 + index * 7_130))).Wait();
        }
        return game;
    }

    static bool Post(Request request, Scorecard card)
    {
        new Server.Board(request.Database, $"championship/{request.Season.Number}").Set(
            request.Player.Id,
            card.Score,
            request.Now
        );
        return true;
    }
}
