/*
 * Starts a Puppet in its own process and exchanges lines of JSON with it, an order out and a Sight
 * back. The next line read is taken as the answer to the order just sent, so each Do has to be
 * awaited before another begins.
 */
using System.Diagnostics;
using System.Text.Json;

namespace Matchkeep.Tests;

/// <summary>The test's end of a <see cref="Puppet"/>.</summary>
public sealed class PuppetProcess : IAsyncDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromMinutes(3);

    readonly Process process = Process.Start(
        new ProcessStartInfo("dotnet", [typeof(Puppet).Assembly.Location])
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        }
    )!;

    /// <summary>What the game showed after its last order.</summary>
    public Sight Sees { get; private set; } = new();

    public async Task Do(Order order)
    {
        await process.StandardInput.WriteLineAsync(JsonSerializer.Serialize(order));
        // A null line means that the process closed its output. A silent process ends in a
        // TimeoutException after Patience.
        var answer =
            await process.StandardOutput.ReadLineAsync().WaitAsync(Patience)
            ?? throw new DriverException($"The game's process ended during {order}");
        // Set before the failure is thrown, so after a failed order Sees holds the failed sight
        // and not the one before.
        Sees = JsonSerializer.Deserialize<Sight>(answer)!;
        if (Sees.Failure is { } failure)
            throw new DriverException(failure);
    }

    public Task Click(string path) => Do(new Order.Click(path));

    public async ValueTask DisposeAsync()
    {
        // The end of input ends the puppet's reading loop and lets it dispose of its game. Kill
        // matters only if it outlasts Patience.
        process.StandardInput.Close();
        await Task.WhenAny(process.WaitForExitAsync(), Task.Delay(Patience));
        process.Kill();
        process.Dispose();
    }
}
