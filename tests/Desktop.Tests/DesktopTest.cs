namespace Matchkeep.Tests;

/// <summary>Runs the built program on a profile of the test's own.</summary>
public abstract class DesktopTest : IDisposable
{
    /// <summary>The collection of tests that run the engine in their own process, which has room for one at a time.</summary>
    protected const string RunsEngine = "Engine";

    protected DesktopTest()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests need a virtual X screen and Unix signals.");
        Profile = Directory.CreateTempSubdirectory("matchkeep-profile-").FullName;
    }

    protected string Profile { get; }

    public void Dispose() => Directory.Delete(Profile, recursive: true);

    protected GameProcess Play(VirtualScreen screen, params string[] environment) =>
        new(["--profile", Profile], [$"DISPLAY={screen.Display}", .. environment]);

    protected GameProcess Play(WaylandScreen screen, params string[] environment) =>
        new(["--profile", Profile], [.. screen.Settings, .. environment]);

    protected static void AssertRefused(GameProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Trouble));
    }

    protected static void AssertEndsCleanly(GameProcess game) => AssertEndedCleanly(game, game.Stop());

    protected static void AssertEndedCleanly(GameProcess game, int exitCode)
    {
        Assert.DoesNotContain(game.Trouble, line => line.Contains(" Error: ") || line.Contains(" Missing: "));
        Assert.True(exitCode == 0, $"exit {exitCode}: {string.Join(" | ", game.Trouble)}");
    }
}
