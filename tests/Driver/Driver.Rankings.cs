/*
 * Puts scores on the server's ranking boards without a game being played for them. A rival is
 * created by a separate HTTP request, so the game stays signed in to its own account. Both public
 * methods end in the private PostResults, which does its work in one server transaction. The
 * driver's own server must be running, since Server throws otherwise.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed partial class Driver
{
    /// <summary>Gives the signed-in account these results in the running season. A result of 0 leaves it off that board.</summary>
    public Driver PostResults(int trophies = 0, int towerScore = 0) =>
        PostResults(NetworkManager.Instance!._userKey, trophies, towerScore);

    /// <summary>Makes a further account on the server, with these results in the running season.</summary>
    public Driver AddRival(string nick, int trophies = 0, int towerScore = 0, Action<Player>? edit = null)
    {
        using var http = new HttpClient();
        using var post = new HttpRequestMessage(HttpMethod.Post, $"{Server.Url}{Routes.Prefix}/account/create");
        post.Content = new FormUrlEncodedContent([new("nick", nick), new("language", "EN"), new("version", "1.0.0")]);
        using var reply = new StreamReader(http.Send(post).EnsureSuccessStatusCode().Content.ReadAsStream());
        var userKey = Json.Parse(reply.ReadToEnd())["userKey"].AsText;

        Server.EditAccount(userKey, edit ?? (_ => { }));
        return PostResults(userKey, trophies, towerScore);
    }

    Driver PostResults(string userKey, int trophies, int towerScore)
    {
        // Waiting here means that the results are posted when the method returns, and that a
        // failed transaction throws in the test.
        Server.Transact(Server.ReadAccount(userKey, player => player.Id), Post).GetAwaiter().GetResult();
        return this;

        bool Post(Request request)
        {
            // With only a towerScore, say 50, this is skipped and trophies and tier stay as they
            // were.
            if (trophies > 0)
            {
                request.Player.Pvp.Trophies = trophies;
                request.Player.Tier = request.Tables.Pvp.TierAt(trophies);
                Matchkeep.Server.Ranking.Pvp.Post(request, trophies);
            }
            if (towerScore > 0)
                Matchkeep.Server.Ranking.Tower.Post(request, towerScore);
            return true;
        }
    }
}
