/*
 * Compares the rate at which a test server answers account changes with the rate at which SQLite
 * commits on its own. MeasureAsync signs up the guests, runs ChangeAvatarsAsync twice for all of
 * them at once and times only the second round. BareCommitsPerSecond then fills the same role for
 * a plain database in the scratch folder, and both rates and the waits become the readings.
 */
using System.Diagnostics;
using Matchkeep.Server;
using Microsoft.Data.Sqlite;

namespace Matchkeep.Bench;

/// <summary>Many clients whose every request changes their account, beside SQLite committing on its own.</summary>
sealed class ServerWrites : Figure
{
    const int Clients = 64;
    const int RequestsEach = 300;
    const int BareCommits = 3000;

    public override async Task<Reading[]> MeasureAsync(string scratch)
    {
        await using var server = await TestServer.StartAsync();
        var guests = await Task.WhenAll(Enumerable.Range(0, Clients).Select(_ => server.Guest()));
        // An untimed round first, so that start-up costs stay out of the figures.
        await Task.WhenAll(guests.Select(ChangeAvatarsAsync));

        var clock = Stopwatch.StartNew();
        var waits = await Task.WhenAll(guests.Select(ChangeAvatarsAsync));
        // 64 clients with 300 requests each make 19,200 writes, so 2,000 a second means finishing
        // within 9.6 seconds.
        var rate = Clients * RequestsEach / clock.Elapsed.TotalSeconds;

        var bareRate = BareCommitsPerSecond(Path.Combine(scratch, "bare.db"));
        return
        [
            Reading.AtLeast($"Server, {Clients} clients: durable writes", Math.Round(rate), 2000, "a second"),
            Reading.AtLeast($"  against {bareRate:N0} bare commits a second", rate / bareRate, 1 / 3.0, "times"),
            Reading.AtMost("  99% answered within", Percentile(waits.SelectMany(each => each), 0.99), 50, "ms"),
        ];
    }

    static async Task<double[]> ChangeAvatarsAsync(TestClient guest)
    {
        var waits = new double[RequestsEach];
        for (var index = 0; index < waits.Length; index++)
        {
            var sent = Stopwatch.GetTimestamp();
            // Alternates between 2 and 3, so that each request changes what the one before it
            // left. A round ends on 3 (index 299) and the next begins on 2, which keeps this true
            // across rounds.
            await guest.Post("/account/updateThum", $"thumId={2 + index % 2}");
            waits[index] = Stopwatch.GetElapsedTime(sent).TotalMilliseconds;
        }
        return waits;
    }

    static double BareCommitsPerSecond(string file)
    {
        var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        using var database = new Database(connection);
        connection.Open();
        database.Execute("PRAGMA journal_mode = WAL; PRAGMA synchronous = FULL");
        database.Execute("CREATE TABLE counter AS SELECT 0 AS value");

        var clock = Stopwatch.StartNew();
        // No transaction is opened, so each update commits by itself and, with synchronous FULL,
        // waits for its own sync of the log.
        for (var count = 0; count < BareCommits; count++)
            database.Execute("UPDATE counter SET value = value + 1");
        return BareCommits / clock.Elapsed.TotalSeconds;
    }
}
