/*
 * Queues faults as they are logged and throws them together when the owner calls ThrowIfAny, so a
 * fault does not interrupt the code that logged it.
 */
using System.Collections.Concurrent;

namespace Matchkeep.Tests;

/// <summary>Collects the errors and misses that are logged while it lives.</summary>
public sealed class FaultLog : IDisposable
{
    readonly ConcurrentQueue<LogEntry> faults = [];
    readonly ConcurrentBag<string> allowed = [];

    public FaultLog() => Log.Written += Note;

    public void Allow(string text) => allowed.Add(text);

    public void ThrowIfAny()
    {
        if (faults.IsEmpty)
            return;
        var report = string.Join('\n', faults.Select(fault => fault.Exception?.ToString() ?? fault.Message).Distinct());
        // Emptied before the throw, so that a later call, such as the one on disposal, does not
        // report the same faults again.
        faults.Clear();
        throw new DriverException($"The game logged:\n{report}");
    }

    public void Dispose() => Log.Written -= Note;

    void Note(LogEntry entry)
    {
        if (entry.Level >= LogLevel.Missing && !allowed.Any(entry.Message.Contains))
            faults.Enqueue(entry);
    }
}
