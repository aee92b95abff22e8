namespace Matchkeep.Tests;

/// <summary>Runs the built program on a profile of the test's own.</summary>
public abstract class DesktopTest : IDisposable
{
    protected DesktopTest()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "These tests need a virtual X screen and Unix signals.");
        Profile = Directory.CreateTempSubdirectory("matchkeep-profile-").FullName;
    }

    protected string Profile { get; }

    public void Dispose() => Directory.Delete(Profile, recursive: true);

    protected GameProcess Play(VirtualScreen screen, params string[] environment) =>
        new(["--profile", Profile], [$"DISPLAY={screen.Display}", .. environment]);

    protected static void AssertRefused(GameProcess game, string reason)
    {
        Assert.NotEqual(0, game.WaitForExit());
        Assert.Contains(reason, Assert.Single(game.Trouble));
    }

    protected static void AssertEndsCleanly(GameProcess game)
    {
        var exitCode = game.Stop();
        Assert.DoesNotContain(game.Trouble, line => line.Contains(" Error: ") || line.Contains(" Missing: "));
        Assert.Equal(0, exitCode);
    }
}
