namespace Matchkeep.Engine;

public enum LogLevel
{
    Info,
    Warning,

    /// <summary>Content that was asked for and is not there. Harmless to a player, a failure under test.</summary>
    Missing,
    Error,
}

public readonly record struct LogEntry(LogLevel Level, string Message, Exception? Exception = null);

/// <summary>The one stream of diagnostics. It may be written from any thread; the host decides where it goes.</summary>
public static class Log
{
    public static event Action<LogEntry>? Written;

    public static void Info(string message) => Written?.Invoke(new(LogLevel.Info, message));

    public static void Warning(string message) => Written?.Invoke(new(LogLevel.Warning, message));

    public static void Error(string message) => Written?.Invoke(new(LogLevel.Error, message));

    public static void Exception(Exception exception) =>
        Written?.Invoke(new(LogLevel.Error, exception.Message, exception));

    /// <summary>Reports absent content, as in <c>Log.Missing("pool", name)</c>.</summary>
    public static void Missing(string kind, string name) =>
        Written?.Invoke(new(LogLevel.Missing, $"Missing {kind}: {name}"));
}
