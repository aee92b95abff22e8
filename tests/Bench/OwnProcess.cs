using System.Diagnostics;
using System.Text.Json;

namespace Matchkeep.Bench;

/// <summary>Takes a figure in a process of its own, so that it inherits neither the heap nor the caches of another.</summary>
static class OwnProcess
{
    public const string Switch = "--figure";

    const string ResultFile = "readings.json";

    /// <summary>Null if the figure failed, which it has then explained on the standard error.</summary>
    public static Reading[]? Run(string figure)
    {
        var scratch = Directory.CreateTempSubdirectory("matchkeep-bench-");
        try
        {
            using var process = Process.Start(
                "dotnet",
                [typeof(Figure).Assembly.Location, Switch, figure, scratch.FullName]
            );
            process.WaitForExit();
            return process.ExitCode == 0
                ? JsonSerializer.Deserialize<Reading[]>(File.ReadAllText(Path.Combine(scratch.FullName, ResultFile)))
                : null;
        }
        finally
        {
            scratch.Delete(recursive: true);
        }
    }

    /// <summary>The other end of <see cref="Run"/>.</summary>
    public static async Task<int> MeasureAsync(string figure, string scratch)
    {
        try
        {
            var kind = Figure.Kinds.Single(kind => kind.Name == figure);
            var readings = await ((Figure)Activator.CreateInstance(kind)!).MeasureAsync(scratch);
            File.WriteAllText(Path.Combine(scratch, ResultFile), JsonSerializer.Serialize(readings));
            return 0;
        }
        catch (Exception error)
        {
            // Caught, so that the figure's virtual screen and server are taken down on the way here.
            Console.Error.WriteLine(error);
            return 1;
        }
    }
}
