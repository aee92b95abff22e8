using System.Collections.Concurrent;
using System.Diagnostics;

namespace Matchkeep.Tests;

/// <summary>The built program, run as a player runs it. MATCHKEEP_GAME names another build than the one at hand.</summary>
public sealed class GameProcess : IDisposable
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(90);

    readonly ConcurrentQueue<string> news = [];
    readonly ConcurrentQueue<string> trouble = [];

    /// <summary>What tells a program which display to open its window on, and how. The caller's own is left out.</summary>
    public static readonly IReadOnlyList<string> WindowSystem =
    [
        "DISPLAY",
        "WAYLAND_DISPLAY",
        "WAYLAND_SOCKET",
        "XDG_RUNTIME_DIR",
        "XDG_SESSION_TYPE",
        "SDL_VIDEO_DRIVER",
    ];

    /// <param name="environment">
    /// Settings as "NAME=value". Without a DISPLAY, or a Wayland desktop's settings, among them there is no display.
    /// </param>
    public GameProcess(string[] arguments, params string[] environment)
    {
        var game =
            Environment.GetEnvironmentVariable("MATCHKEEP_GAME")
            ?? Path.Combine(AppContext.BaseDirectory, "Matchkeep.Desktop.dll");
        var start = new ProcessStartInfo("dotnet", [game, .. arguments])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        };
        foreach (var name in WindowSystem)
            start.Environment.Remove(name);
        string[] isolation = ["SDL_AUDIO_DRIVER=dummy", "LANG=C", "LANGUAGE="];
        foreach (var setting in isolation.Concat(environment).Select(setting => setting.Split('=', 2)))
            start.Environment[setting[0]] = setting[1];

        Process = Process.Start(start)!;
        Process.OutputDataReceived += (_, line) => Keep(line.Data, news);
        Process.ErrorDataReceived += (_, line) => Keep(line.Data, trouble);
        Process.BeginOutputReadLine();
        Process.BeginErrorReadLine();
    }

    public Process Process { get; }

    /// <summary>The lines on the standard error.</summary>
    public IReadOnlyCollection<string> Trouble => trouble;

    public bool HasPrinted(string text) => news.Any(line => line.Contains(text));

    public string WaitForLine(string text)
    {
        WaitUntil(() => HasPrinted(text), $"the line \"{text}\"");
        return news.First(line => line.Contains(text));
    }

    /// <summary>Fails, with all that the program printed, if it ends or takes too long first.</summary>
    public void WaitUntil(Func<bool> condition, string what)
    {
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(5))
            if (Process.HasExited || clock.Elapsed > Patience)
                throw Failure(what);
    }

    public int WaitForExit()
    {
        if (!Process.WaitForExit(Patience))
            throw Failure("the program to end");
        Process.WaitForExit();
        return Process.ExitCode;
    }

    /// <summary>Asks the program to end, as the system does at logging out, and gives its exit code.</summary>
    public int Stop()
    {
        Process.Terminate();
        return WaitForExit();
    }

    public void Dispose()
    {
        Process.Kill();
        Process.WaitForExit();
        Process.Dispose();
    }

    static void Keep(string? line, ConcurrentQueue<string> lines)
    {
        if (line is not null)
            lines.Enqueue(line);
    }

    TimeoutException Failure(string what) =>
        new(string.Join('\n', [$"Waited in vain for {what}.", .. news, .. trouble]));
}
