/*
 * Parses the command line, runs the chosen command and turns failures into an exit code. Playing
 * is the root command and serving is a subcommand of it. PlayCommand shares the exception filter
 * and Refuse, so a failure reads the same from either place.
 */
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
            // The command-line library's own handler would catch exceptions first, and the filter
            // below would never see them.
            return command.Parse(arguments).Invoke(new() { EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (IsForThePlayerToMend(error))
        {
            Refuse(error);
            return Refused;
        }
    }

    internal const int Refused = 1;

    internal static void Refuse(Exception error) =>
        Console.Error.WriteLine($"Matchkeep: {error.Message.ReplaceLineEndings(" ")}");

    // Anything else is a fault of the program, and keeps its stack trace.
    internal static bool IsForThePlayerToMend(Exception error) =>
        error
            is LaunchException
                or ServerStartException
                or IOException
                or UnauthorizedAccessException
                or InvalidDataException;
}
