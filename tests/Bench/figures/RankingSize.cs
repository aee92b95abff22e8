/*
 * Compares how long the ranking page takes on two servers that differ only in their number of
 * accounts. PopulateAsync fills each server and returns the client of its lowest player, and
 * AskAsync times one request by that client. The medians of many such requests are then divided,
 * so the goal is a ratio and not a time.
 */
using System.Diagnostics;
using Matchkeep.Server;

namespace Matchkeep.Bench;

/// <summary>The ranking page as the player in last place asks for it, on a small server and on a large one.</summary>
sealed class RankingSize : Figure
{
    const int Few = 1_000;
    const int Many = 100_000;
    const int Samples = 1_000;

    public override async Task<Reading[]> MeasureAsync(string scratch)
    {
        await using var small = await TestServer.StartAsync();
        await using var large = await TestServer.StartAsync();
        var (amongFew, amongMany) = (await PopulateAsync(small, Few), await PopulateAsync(large, Many));

        // In turns, so that whatever else the machine does falls on both alike.
        List<(double Few, double Many)> waits = [];
        // The two requests of a pair run one after the other, so they never compete.
        while (waits.Count < Samples)
            waits.Add((await AskAsync(amongFew), await AskAsync(amongMany)));

        var (few, many) = (Median(waits.Select(wait => wait.Few)), Median(waits.Select(wait => wait.Many)));
        return
        [
            Reading.AtMost(
                $"Ranking of {Many:N0} accounts against {few:0.00} ms with {Few:N0}",
                many / few,
                2,
                "times"
            ),
        ];
    }

    /// <summary>
    /// Copies the guest's own account under new ids and names until the ids reach the given number.
    /// A guest with id 1 would get 999 copies on the small server. The fixed random seed repeats
    /// the same scores on each run.
    /// </summary>
    static async Task<TestClient> PopulateAsync(TestServer server, int accounts)
    {
        var (last, random) = (await server.Guest(), new Random(1));
        await server.Server.Transact(
            last.SessionKey,
            request =>
            {
                var board = Ranking.Tower.World(request, request.Season.Number);
                for (var id = request.Player.Id + 1; id <= accounts; id++)
                {
                    request.Database.Execute(
                        """
                        INSERT INTO accounts (id, user_key, nick_key, nick, document)
                        SELECT ?1, ?2, ?2, ?2, document FROM accounts WHERE id = ?3
                        """,
                        id,
                        $"Rival{id}",
                        request.Player.Id
                    );
                    // The copies score from 2 to 999,999, as the upper bound is exclusive, so the
                    // guest's score of 1 below puts it last.
                    board.Set(id, random.Next(2, 1_000_000), request.Now);
                }
                return Ranking.Tower.Post(request, score: 1);
            }
        );
        return last;
    }

    static async Task<double> AskAsync(TestClient player)
    {
        var sent = Stopwatch.GetTimestamp();
        var (code, _) = await player.Send("/infinitytower/getRankingTop100");
        // A refused request must throw, or a quick error would pass for a quick page.
        return code == 0 ? Stopwatch.GetElapsedTime(sent).TotalMilliseconds : throw new Refusal(code);
    }
}
