using System.Buffers.Binary;
using System.Diagnostics;
using SkiaSharp;

namespace Matchkeep.Tests;

/// <summary>An X display in memory, with a mouse and a keyboard. The game's window opens on it at 540×960.</summary>
public sealed class VirtualScreen : IDisposable
{
    const string Format = "1280x1067x24";
    const int FirstDisplay = 110;
    const int MostDisplays = 100;

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("matchkeep-screen-");
    readonly Process server;
    Process? manager;

    public VirtualScreen(bool openGl = true)
    {
        for (var number = FirstDisplay; number < FirstDisplay + MostDisplays; number++)
        {
            Display = $":{number}";
            server = Start(
                "Xvfb",
                [
                    .. $"{Display} -displayfd 1 -noreset -screen 0 {Format} {(openGl ? '+' : '-')}extension GLX".Split(),
                    "-fbdir",
                    folder.FullName,
                ]
            );

            // It prints its number once it listens, and ends at once if the number is taken.
            if (server.StandardOutput.ReadLine() is not null)
                return;
            server.Dispose();
        }
        throw new InvalidOperationException("Xvfb would not start on any display.");
    }

    public string Display { get; }

    /// <summary>Starts a window manager, which frames, minimises and closes windows as a desktop does.</summary>
    public VirtualScreen Managed()
    {
        manager = Start("openbox", ["--startup", "echo ready"]);
        while (manager.StandardOutput.ReadLine() is not ("ready" or null)) { }
        return this;
    }

    /// <summary>Runs xdotool's commands with the game's window as <c>%1</c>, and gives what they print.</summary>
    public string OnWindow(string commands)
    {
        using var tool = Start("xdotool", ["search", "--name", "^Matchkeep$", .. commands.Split()]);
        var printed = tool.StandardOutput.ReadToEnd();
        tool.WaitForExit();
        return tool.ExitCode == 0 ? printed : throw new InvalidOperationException($"xdotool failed at: {commands}");
    }

    public void Click(int x, int y) => OnWindow($"mousemove --window %1 {x} {y} click 1");

    /// <summary>Clicks a point of the whole display, whether or not the game's window is there.</summary>
    public void ClickScreen(int x, int y)
    {
        using var tool = Start("xdotool", $"mousemove {x} {y} click 1".Split());
        tool.WaitForExit();
    }

    /// <summary>Presses a key on whichever window has the keyboard.</summary>
    public void PressKey(string key)
    {
        using var tool = Start("xdotool", ["key", key]);
        tool.WaitForExit();
    }

    /// <summary>Has the window manager close the game's window. A shortcut could arrive before the focus does.</summary>
    public void CloseWindow()
    {
        using var tool = Start("wmctrl", ["-F", "-c", "Matchkeep"]);
        tool.WaitForExit();
    }

    /// <summary>What the game's window shows now.</summary>
    public SKBitmap Capture()
    {
        var place = OnWindow("getwindowgeometry --shell %1")
            .Split('\n', StringSplitOptions.RemoveEmptyEntries)
            .Select(line => line.Split('='))
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1]));
        using var screen = ReadFrameBuffer();
        var window = new SKBitmap();
        screen.ExtractSubset(window, SKRectI.Create(place["X"], place["Y"], place["WIDTH"], place["HEIGHT"]));
        return window;
    }

    public void Dispose()
    {
        manager?.Kill();
        manager?.Dispose();
        server.Terminate();
        server.WaitForExit();
        server.Dispose();
        folder.Delete(recursive: true);
    }

    /// <summary>The server keeps its pixels in an X window dump: a header, a colour table and the rows.</summary>
    SKBitmap ReadFrameBuffer()
    {
        const int bytesPerColour = 12;
        var dump = File.ReadAllBytes(Path.Combine(folder.FullName, "Xvfb_screen0"));
        int Field(int index) => BinaryPrimitives.ReadInt32BigEndian(dump.AsSpan(index * sizeof(int)));
        var (headerSize, width, height, colours) = (Field(0), Field(4), Field(5), Field(19));

        var screen = new SKBitmap(width, height, SKColorType.Bgra8888, SKAlphaType.Opaque);
        dump.AsSpan(headerSize + colours * bytesPerColour, screen.ByteCount).CopyTo(screen.GetPixelSpan());
        return screen;
    }

    Process Start(string program, string[] arguments) =>
        Process.Start(
            new ProcessStartInfo(program, arguments)
            {
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment = { ["DISPLAY"] = Display },
            }
        )!;
}
