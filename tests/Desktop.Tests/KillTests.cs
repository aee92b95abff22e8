/*
 * Kills the program during its first launch, as soon as a given file appears in the profile, and
 * then checks that the profile still opens and keeps its account. One task polls the folder and
 * kills, while the test itself keeps clicking the guest button to drive the launch on. Afterwards
 * the engine runs in this process on the same profile.
 */
namespace Matchkeep.Tests;

/// <summary>The program is killed outright, at the moments when it writes.</summary>
[Collection(RunsEngine)]
public class KillTests : DesktopTest
{
    /// <summary>How the file of the keys to the embedded server ends.</summary>
    const string EmbeddedKeys = "*68c35906cd4c";

    static readonly (int X, int Y) GuestButton = (640, 890);

    [Theory]
    [InlineData("matchkeep.db*", false)]
    [InlineData("credentials", false)] // The account is made, and its keys are not yet stored.
    [InlineData("key-*.xml", false)]
    [InlineData(EmbeddedKeys, true)]
    public async Task A_first_launch_killed_as_a_file_appears_leaves_a_profile_that_opens(string file, bool isSignedIn)
    {
        File.WriteAllText(Path.Combine(Profile, "preferences.json"), """{ "WATCH_TITLE": 1 }""");
        using (var screen = new VirtualScreen())
        using (var first = Play(screen))
        {
            // The polling blocks its thread, so it gets one of its own and leaves the pool to the
            // clicks.
            var kill = Task.Factory.StartNew(
                () =>
                {
                    while (!first.Process.HasExited && !Holds(file))
                        Thread.Sleep(1);
                    first.Process.Kill();
                },
                TaskCreationOptions.LongRunning
            );
            for (var clicks = 0; !kill.IsCompleted; clicks++)
            {
                // 400 clicks with up to 250 ms after each give the file about 100 seconds to
                // appear.
                Assert.True(clicks < 400, $"{file} was never written.");
                screen.ClickScreen(GuestButton.X, GuestButton.Y);
                await Task.WhenAny(kill, Task.Delay(250));
            }
            await kill;
            // The polling also ends when the program exits by itself, and then the missing file
            // fails the test here with what the program printed.
            Assert.True(Holds(file), string.Join('\n', first.Trouble));
        }

        using var game = Driver.Launch(new() { Profile = Profile });
        game.WaitUntil(() => game.IsShown("SignIn") || game.IsShown("Tutorial"));
        // Only a profile that must be signed in is held to one outcome. The other cases may go
        // straight to the tutorial, as the kill can land a little after the file appears.
        if (game.IsShown("SignIn"))
        {
            Assert.False(isSignedIn);
            game.Click("Guest").WaitFor("Tutorial");
        }
        var account = NetworkManager.Instance!._userKey;
        game.Restart().WaitFor("Tutorial");
        Assert.Equal(account, NetworkManager.Instance!._userKey);
    }

    bool Holds(string pattern) =>
        Directory.EnumerateFileSystemEntries(Profile, pattern, SearchOption.AllDirectories).Any();
}
