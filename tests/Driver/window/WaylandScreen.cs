using System.Diagnostics;
using SkiaSharp;

namespace Matchkeep.Tests;

/// <summary>
/// A Wayland desktop in memory, with no X server beside it, the size of <see cref="VirtualScreen"/>'s. Its runtime
/// folder is its own.
/// </summary>
public sealed class WaylandScreen : IDisposable
{
    const string Socket = "matchkeep-wayland";
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("matchkeep-wayland-");
    readonly Process compositor;

    public WaylandScreen()
    {
        // A plain background, with no panel and its clock, changes only where a window does.
        File.WriteAllLines(Config, ["[shell]", "panel-position=none", "background-color=0xff203040"]);

        // The pixel renderer keeps a picture that the screenshot tool can read, which the debugging protocol allows.
        compositor = Start(
            "weston",
            [
                "--backend=headless-backend.so",
                "--use-pixman",
                "--width=1280",
                "--height=1067",
                $"--socket={Socket}",
                "--idle-time=0",
                $"--config={Config}",
                "--debug",
                $"--log={LogFile}",
            ]
        );
        for (var clock = Stopwatch.StartNew(); !File.Exists(Path.Combine(folder.FullName, Socket)); Thread.Sleep(10))
            if (compositor.HasExited || clock.Elapsed > Patience)
                throw new InvalidOperationException($"weston did not start: {File.ReadAllText(LogFile)}");
    }

    /// <summary>The settings that lead a program to this desktop.</summary>
    public string[] Settings => [$"XDG_RUNTIME_DIR={folder.FullName}", $"WAYLAND_DISPLAY={Socket}"];

    /// <summary>What the whole desktop shows now.</summary>
    public SKBitmap Capture()
    {
        var shots = folder.CreateSubdirectory("shots");
        using (var tool = Start("weston-screenshooter", [], shots.FullName))
        {
            var trouble = tool.StandardError.ReadToEnd();
            tool.WaitForExit();
            if (tool.ExitCode != 0)
                throw new InvalidOperationException($"weston-screenshooter failed: {trouble}");
        }
        var shot = shots.GetFiles("*.png").Single();
        try
        {
            return SKBitmap.Decode(shot.FullName);
        }
        finally
        {
            shot.Delete();
        }
    }

    string Config => Path.Combine(folder.FullName, "weston.ini");

    string LogFile => Path.Combine(folder.FullName, "weston.log");

    public void Dispose()
    {
        compositor.Terminate();
        compositor.WaitForExit();
        compositor.Dispose();
        folder.Delete(recursive: true);
    }

    Process Start(string program, string[] arguments, string? workingFolder = null)
    {
        var start = new ProcessStartInfo(program, arguments)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            WorkingDirectory = workingFolder ?? folder.FullName,
        };
        foreach (var setting in Settings.Select(setting => setting.Split('=', 2)))
            start.Environment[setting[0]] = setting[1];
        start.Environment.Remove("DISPLAY");
        return Process.Start(start)!;
    }
}
