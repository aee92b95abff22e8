namespace Matchkeep.Desktop;

/// <summary>Prints the log: news on the standard output, trouble on the standard error.</summary>
static class ConsoleLog
{
    public static void Write(LogEntry entry)
    {
        var stream = entry.Level == LogLevel.Info ? Console.Out : Console.Error;
        stream.WriteLine($"{DateTime.Now:HH:mm:ss.fff} {entry.Level}: {entry.Exception?.ToString() ?? entry.Message}");
    }
}
