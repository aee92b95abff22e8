using System.Diagnostics;
using System.Text.Json.Nodes;

namespace Matchkeep.Bench;

/// <summary>
/// Many matches at once, in which every player sends and acknowledges events at a busy battle's pace. The relay has a
/// process of its own, as it would for real players; an event is timed from the one client to the other.
/// </summary>
sealed class RelayMatches : Figure
{
    const int Matches = 500;
    const int FewMatches = 10;
    const int Rounds = 50;
    const int WarmUpRounds = 10;
    const long ClientsAllowance = 1L << 30;

    static readonly TimeSpan Pace = TimeSpan.FromSeconds(0.2);

    public override async Task<Reading[]> MeasureAsync(string scratch)
    {
        using var relay = new GameProcess(["serve", "--data", scratch, "--urls", "http://127.0.0.1:0"]);
        var server = TestServer.At(relay.WaitForLine("--server").Split()[^1]);
        var quietWaits = await PlayAsync(await PairAsync(server, FewMatches));
        var matches = await PairAsync(server, Matches);

        // A thousand clients share this heap, and a pause of theirs must not count against the relay.
        GC.TryStartNoGCRegion(ClientsAllowance);
        var (spent, clock) = (relay.Process.TotalProcessorTime, Stopwatch.StartNew());
        var waits = await PlayAsync(matches);
        var cores = (relay.Process.TotalProcessorTime - spent) / clock.Elapsed;
        var sent = Matches * (Rounds - WarmUpRounds) * 2;
        return
        [
            Reading.AtMost(
                $"Relay, {Matches} matches: 99% of events passed on within",
                Percentile(waits, 0.99),
                10,
                "ms"
            ),
            Reading.Of("  median", Median(waits), "ms"),
            Reading.Of(
                $"  99% with only {FewMatches} matches, which is the machine's own share",
                Percentile(quietWaits, 0.99),
                "ms"
            ),
            Reading.Of("  the relay kept busy", cores, "cores"),
            Reading.AtMost($"  lost, of {sent:N0}", sent - waits.Count, 0, "events"),
        ];
    }

    static async Task<List<(RelayClient, RelayClient)>> PairAsync(TestServer server, int count)
    {
        List<(RelayClient, RelayClient)> matches = [];
        while (matches.Count < count)
            matches.Add(await RelayClient.Playing(server, await server.Newcomer(), await server.Newcomer()));
        return matches;
    }

    static async Task<List<double>> PlayAsync(List<(RelayClient, RelayClient)> matches) =>
        [.. (await Task.WhenAll(matches.Select(PlayAsync))).SelectMany(each => each)];

    static async Task<List<double>> PlayAsync((RelayClient Host, RelayClient Guest) match)
    {
        List<double> waits = [];
        await Task.Delay(Pace * Random.Shared.NextDouble());
        try
        {
            for (var seq = 1; seq <= Rounds; seq++)
            {
                double[] both =
                [
                    await PassAsync(match.Host, match.Guest, seq),
                    await PassAsync(match.Guest, match.Host, seq),
                ];
                if (seq > WarmUpRounds)
                    waits.AddRange(both);
                await Task.Delay(Pace);
            }
        }
        catch (TimeoutException)
        {
            // The rest of this match's events count as lost.
        }
        return waits;
    }

    static async Task<double> PassAsync(RelayClient from, RelayClient to, int seq)
    {
        var sent = Stopwatch.GetTimestamp();
        await from.Emit("event", from.Envelope(seq, padding: 40));
        await to.Expect("event");
        var wait = Stopwatch.GetElapsedTime(sent).TotalMilliseconds;

        await to.Emit("eventAck", new JsonObject { ["seq"] = seq }.ToJsonString());
        await from.Expect("eventAck");
        return wait;
    }
}
