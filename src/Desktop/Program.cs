using System.CommandLine;
using Matchkeep.Server;

namespace Matchkeep.Desktop;

/// <summary>The entry point.</summary>
static class Program
{
    static int Main(string[] arguments)
    {
        Log.Written += ConsoleLog.Write;
        var command = new PlayCommand { new ServeCommand() };
        try
        {
            return command.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (IsForThePlayerToMend(error))
        {
            Console.Error.WriteLine($"Matchkeep: {error.Message.ReplaceLineEndings(" ")}");
            return 1;
        }
    }

    // Anything else is a fault of the program, and keeps its stack trace.
    static bool IsForThePlayerToMend(Exception error) =>
        error
            is LaunchException
                or ServerStartException
                or IOException
                or UnauthorizedAccessException
                or InvalidDataException;
}
