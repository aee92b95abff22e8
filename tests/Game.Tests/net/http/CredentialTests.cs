/*
 * Checks how the account keys are stored, moved, separated by server and replaced. Each test gets
 * its own temporary profile folder, and Launch stands for a restart by assigning
 * LaunchOptions.Current, after which Keys reads what the store now holds.
 */
namespace Matchkeep.Tests;

public sealed class CredentialTests : FrameTest, IDisposable
{
    /// <summary>
    /// Captured before the constructor body calls Launch, so Dispose can put back the options that
    /// were there before the test.
    /// </summary>
    readonly LaunchOptions before = LaunchOptions.Current;
    readonly string profile = Directory.CreateTempSubdirectory("matchkeep-").FullName;

    public CredentialTests() => Launch();

    static (string, string) Keys =>
        (CredentialStore.Read(CredentialStore.UserKey), CredentialStore.Read(CredentialStore.SecretKey));

    string Folder => Path.Combine(profile, "credentials");

    /// <summary>
    /// Implementing the interface again makes a call through IDisposable land here. The plain
    /// Dispose() at the end binds to the inherited method, so it runs the base cleanup and does not
    /// recurse.
    /// </summary>
    void IDisposable.Dispose()
    {
        LaunchOptions.Current = before;
        Directory.Delete(profile, recursive: true);
        Dispose();
    }

    [Fact]
    public void Keys_survive_a_restart_and_belong_to_one_server()
    {
        CredentialStore.Replace("user", "secret");

        // The server id contains slashes and parent steps, which must not lead to the first
        // server's keys. Clearing them here must leave those intact as well.
        Launch("http://elsewhere/../..");
        Assert.Equal(("", ""), Keys);
        CredentialStore.Clear();

        Launch();
        Assert.Equal(("user", "secret"), Keys);
    }

    [Fact]
    public void Keys_leave_the_preferences_for_files_that_others_can_neither_open_nor_read()
    {
        Preferences.SetString("USERKEY", "user");
        Preferences.SetString("SECRETKEY", "plain-secret");

        Launch();

        Assert.Equal(("user", "plain-secret"), Keys);
        Assert.False(Preferences.Has("SECRETKEY"));
        var files = Directory.GetFiles(Folder, "*", SearchOption.AllDirectories);
        Assert.DoesNotContain("plain-secret", string.Concat(files.Select(File.ReadAllText)));
        // The folder needs the owner's execute bit and files do not, so that bit is masked out:
        // 0700 becomes 0600, while 0750 becomes 0650 and fails.
        if (!OperatingSystem.IsWindows())
            foreach (var path in files.Append(Folder))
                Assert.Equal(
                    UnixFileMode.UserRead | UnixFileMode.UserWrite,
                    File.GetUnixFileMode(path) & ~UnixFileMode.UserExecute
                );
    }

    [Fact]
    public void A_damaged_file_signs_the_player_out_and_is_kept()
    {
        CredentialStore.Replace("user", "secret");
        File.WriteAllText(Directory.GetFiles(Folder).Single(), "torn");

        Launch();

        Assert.Equal(("", ""), Keys);
        Assert.Single(Directory.GetFiles(Folder, "*.damaged"));
    }

    /// <summary>
    /// A numeric user key is taken as text. A missing or null secret rejects the whole reply, and
    /// only a completed switch clears the settings.
    /// </summary>
    [Theory]
    [InlineData("""{"userKey":2,"secretKey":"new"}""", "2", "new", false)]
    [InlineData("""{"userKey":2}""", "1", "old", true)]
    [InlineData("""{"userKey":2,"secretKey":null}""", "1", "old", true)]
    public void An_account_switch_takes_both_keys_or_changes_nothing(
        string reply,
        string user,
        string secret,
        bool keepsSettings
    )
    {
        CredentialStore.Replace("1", "old");
        Preferences.SetInt("MuteMusic", 1);

        QM.Http.AccountRes.GetAppleId(0, reply);

        Assert.Equal(((user, secret), keepsSettings), (Keys, Preferences.Has("MuteMusic")));
    }

    /// <summary>
    /// Copies the options from before the test each time, so launches share the profile and differ
    /// only in server.
    /// </summary>
    void Launch(string server = LaunchOptions.EmbeddedServer) =>
        LaunchOptions.Current = before with { ProfileFolder = profile, ServerId = server };
}
