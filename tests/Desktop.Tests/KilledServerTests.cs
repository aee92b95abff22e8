/*
 * Checks that accounts which the server has acknowledged survive its being killed under load. Each
 * round starts a server on the same profile, lets several writers create accounts and kills it
 * once enough replies have come in. The writers share the queue of acknowledged keys and the
 * nickname counter, which both carry on over the rounds. A last server must then accept a login
 * for every key in the queue.
 */
using System.Collections.Concurrent;
using Matchkeep.Engine;

namespace Matchkeep.Tests;

public class KilledServerTests : DesktopTest
{
    const int Kills = 3;
    const int Writers = 8;
    const int AccountsBeforeKill = 60;

    /// <summary>
    /// Goes past any proxy set on the machine, since the servers listen on the loopback address.
    /// </summary>
    static readonly HttpClient Http = new(new SocketsHttpHandler { UseProxy = false });

    readonly ConcurrentQueue<Json> acknowledged = [];
    int nicknames;

    [Fact]
    public async Task A_server_killed_in_the_middle_of_its_work_has_lost_nothing_that_it_acknowledged()
    {
        for (var kill = 1; kill <= Kills; kill++)
        {
            // Counts on from what earlier rounds reached: with 75 acknowledged, this round waits
            // for 135.
            var goal = acknowledged.Count + AccountsBeforeKill;
            Task[] writers;
            using (var doomed = Serve(out var url))
            {
                writers = [.. Enumerable.Range(0, Writers).Select(_ => Task.Run(() => CreateAccounts(url)))];
                doomed.WaitUntil(() => acknowledged.Count >= goal, "the new accounts");
            }
            // Awaited only after the block above has killed the server, because a writer loops
            // until its connection fails. Awaiting it inside the block would never end.
            await Task.WhenAll(writers);
        }

        using var survivor = Serve(out var address);
        await Parallel.ForEachAsync(
            acknowledged,
            async (keys, _) =>
            {
                using var reply = await Post(
                    $"{address}/account/login",
                    ("userKey", keys["userKey"].AsText),
                    ("secretKey", keys["secretKey"].AsText)
                );
                Assert.True(reply.IsSuccessStatusCode, "An acknowledged account is gone.");
            }
        );
        AssertEndsCleanly(survivor);
    }

    static async Task<HttpResponseMessage> Post(string url, params (string Name, string Value)[] fields)
    {
        using var form = new FormUrlEncodedContent(
            fields
                .Concat([("version", "1.0.0"), ("language", "EN"), ("platform", "ANDROID")])
                .Select(field => KeyValuePair.Create(field.Item1, field.Item2))
        );
        return await Http.PostAsync(url, form);
    }

    /// <summary>Disposing of it is a kill that the server cannot see coming.</summary>
    GameProcess Serve(out string url)
    {
        // Port 0 lets the system pick a free port, so the address has to be read from the last
        // word of the line that the server prints.
        var server = new GameProcess(["serve", "--data", Profile, "--urls", "http://127.0.0.1:0"]);
        url = server.WaitForLine("--server").Split()[^1] + NetworkManager.PROTOCOL_PREFIX;
        return server;
    }

    async Task CreateAccounts(string url)
    {
        try
        {
            while (true)
            {
                using var reply = await Post(
                    $"{url}/account/create",
                    ("nick", $"Guest{Interlocked.Increment(ref nicknames)}")
                );
                Assert.True(reply.IsSuccessStatusCode, "A new account was refused.");
                // PostAsync returns only when the whole reply has arrived, so a reply cut short by
                // the kill throws and its account is not counted.
                acknowledged.Enqueue(Json.Parse(await reply.Content.ReadAsStringAsync()));
            }
        }
        catch (HttpRequestException)
        {
            // The server has died, and this request was not acknowledged.
        }
    }
}
