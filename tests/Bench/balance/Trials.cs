using System.Diagnostics;
using System.Text.Json;

namespace Matchkeep.Bench;

/// <summary>Shares trials out among copies of this program, since one process holds only one game.</summary>
static class Trials
{
    public const string WorkerSwitch = "--fight";

    const string Answer = "outcome ";

    /// <summary>Scales every sample, for a quick look while tuning or a close one afterwards.</summary>
    static readonly double Effort = double.Parse(Environment.GetEnvironmentVariable("MATCHKEEP_SAMPLES") ?? "1");

    /// <summary>One trial for each seed from 1.</summary>
    public static Trial[] Sample(int size, Func<int, Trial> trial) =>
        [.. Enumerable.Range(1, (int)Math.Ceiling(size * Effort)).Select(trial)];

    /// <summary>The outcomes of each sample, in the same order.</summary>
    public static async Task<Outcome[][]> FightAsync(params IReadOnlyList<Trial[]> samples)
    {
        Outcome[][] outcomes = [.. samples.Select(sample => new Outcome[sample.Length])];
        var waiting = new System.Collections.Concurrent.ConcurrentQueue<(int Sample, int Place)>(
            samples.SelectMany((sample, i) => sample.Select((_, place) => (i, place)))
        );
        await Task.WhenAll(Enumerable.Range(0, Environment.ProcessorCount).Select(_ => KeepWorkerBusy()));
        return outcomes;

        async Task KeepWorkerBusy()
        {
            using var worker = StartWorker();
            using var orders = worker.StandardInput;
            while (waiting.TryDequeue(out var next))
                outcomes[next.Sample][next.Place] = await Ask(worker, samples[next.Sample][next.Place]);
        }
    }

    /// <summary>The worker's end: a trial for each line of input, until there is no more.</summary>
    public static int Work()
    {
        while (Console.ReadLine() is { } order)
        {
            var outcome = Referee.Oversee(JsonSerializer.Deserialize<Trial>(order)!);
            Console.WriteLine(Answer + JsonSerializer.Serialize(outcome));
        }
        return 0;
    }

    static Process StartWorker() =>
        Process.Start(
            new ProcessStartInfo("dotnet", [typeof(Trials).Assembly.Location, WorkerSwitch])
            {
                RedirectStandardInput = true,
                RedirectStandardOutput = true,
            }
        )!;

    static async Task<Outcome> Ask(Process worker, Trial trial)
    {
        var order = JsonSerializer.Serialize(trial);
        await worker.StandardInput.WriteLineAsync(order);
        while (await worker.StandardOutput.ReadLineAsync() is { } line)
            if (line.StartsWith(Answer, StringComparison.Ordinal))
                return JsonSerializer.Deserialize<Outcome>(line[Answer.Length..])!;
        throw new InvalidOperationException($"The game failed in {order}");
    }
}
