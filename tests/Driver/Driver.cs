using Microsoft.Extensions.Time.Testing;

namespace Matchkeep.Tests;

/// <summary>
/// Runs the real game without a display, against the real server, on a clock that it advances. Any exception that
/// the game logs, and any content that it misses, fails the test.
/// </summary>
public sealed partial class Driver : IDisposable
{
    /// <summary>A Tuesday morning, far from any midnight.</summary>
    public static readonly DateTimeOffset StartOfTime = new(2030, 3, 5, 9, 0, 0, TimeSpan.Zero);

    readonly string folder = Directory.CreateTempSubdirectory("matchkeep-").FullName;
    readonly Setup setup;
    readonly FaultLog faults = new();

    Driver(Setup setup)
    {
        this.setup = setup;
        luck = new(setup.Seed);
        ProfileFolder = setup.Profile ?? ProfileNamed("player");
        Clock = new(setup.Profile is null ? StartOfTime : DateTimeOffset.UtcNow);
        Clock.SetLocalTimeZone(setup.TimeZone);
        if (setup.ServerUrl is null)
            StartServer();
        StartGame();
    }

    /// <summary>The wall clock of both the game and its server. Frames advance it; so may the test.</summary>
    public FakeTimeProvider Clock { get; }

    public string ProfileFolder { get; private set; }

    /// <summary>Starts the game on a new profile, in its first scene.</summary>
    public static Driver Launch(Setup? setup = null) => new(setup ?? new());

    /// <summary>Ends the game and starts it again as a new process would, on the same profile or a named other one.</summary>
    public Driver Restart(string? profile = null)
    {
        Runtime.Shutdown();
        ProfileFolder = profile is null ? ProfileFolder : ProfileNamed(profile);
        StartGame();
        return this;
    }

    /// <summary>Lets log entries that contain the text pass, from now on.</summary>
    public Driver Expect(string text)
    {
        faults.Allow(text);
        return this;
    }

    public void Dispose()
    {
        Runtime.Shutdown();
        StopServer();
        Time.Clock = TimeProvider.System;
        Directory.Delete(folder, recursive: true);
        using (faults)
            faults.ThrowIfAny();
    }

    string ProfileNamed(string name) => Directory.CreateDirectory(Path.Combine(folder, name)).FullName;

    void StartGame()
    {
        Runtime.Shutdown();
        Statics.Reset();
        Time.Clock = Clock;
        Rng.Seed(setup.Seed);
        Device.Language = setup.Language;
        GameApp.Start(
            new()
            {
                ProfileFolder = ProfileFolder,
                ServerUrl = Task.FromResult(setup.ServerUrl ?? Server.Url),
                Dev = setup.Dev,
                Scene = setup.Scene,
            }
        );
        if (setup.SkipsStory)
            Preferences.SetInt("WATCH_TITLE", 1);
        Step();
    }
}
