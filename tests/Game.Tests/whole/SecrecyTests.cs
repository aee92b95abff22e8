/*
 * Takes the game through sign-in, a failed request, a login and a match, then searches the log and
 * the files of device and server for the secrets used. The constructor hooks Keep to the static
 * Log.Written and Dispose unhooks it, so the queue holds what was logged during this test.
 */
using System.Collections.Concurrent;
using System.Text;

namespace Matchkeep.Tests;

public sealed class SecrecyTests : IDisposable
{
    /// <summary>
    /// Takes entries from several threads at once.
    /// </summary>
    readonly ConcurrentQueue<string> log = [];

    public SecrecyTests() => Log.Written += Keep;

    public void Dispose() => Log.Written -= Keep;

    [Fact]
    public void No_secret_reaches_the_log_or_lies_in_the_clear_on_disk()
    {
        using var game = Driver.Launch(new() { Dev = true }).WaitFor("SignIn");
        var token = "";
        // This extra sign-in serves only to get hold of the token, which the callback keeps once
        // SignInAs has answered.
        game.Find("SignIn/Google").Get<SocialSignIn>()!.SignIn(identity => token = identity.Token, () => { });
        game.SignInAs("Robin").Click("SignIn/Google").SignInAs("Robin").WaitFor("MessagePopup");

        // A failed request, a login and the relay's handshake all carry keys.
        game.EditAccount(player => Driver.Equip(player, new())).Click("MessagePopup/Ok").WaitForLobby();
        game.StopServer().Click("Home/FreeChest").WaitFor("MessagePopup").StartServer().Click("MessagePopup/Ok");
        game.CloseReveal().SearchRival().MeetAiRival().EnterMatch();

        var network = NetworkManager.Instance!;
        string[] secrets = ["open sesame", token, network._secretKey, network._sessionKey];
        var (device, server) = (ContentsOf(game.ProfileFolder), ContentsOf(game.ServerFolder));
        // These two checks prove that the search can find things: the nick lies readable on the
        // server, and the failed request was logged.
        Assert.Contains(Account.nick, server);
        Assert.Contains(log, line => line.StartsWith("No answer"));

        // The user key is the account's name on the server, and opens nothing by itself.
        Assert.All(secrets, secret => Assert.DoesNotContain(secret, server));
        Assert.All(
            [.. secrets, network._userKey],
            secret => Assert.DoesNotContain(secret, device + string.Concat(log))
        );
    }

    static string ContentsOf(string folder) =>
        string.Concat(Directory.GetFiles(folder, "*", SearchOption.AllDirectories).Select(ContentOf));

    static string ContentOf(string file)
    {
        // The game and the server still run, so the file is opened with sharing for writers.
        // Latin-1 turns each byte into one character, which lets plain text be found even inside
        // binary files.
        using var stream = File.Open(file, FileMode.Open, FileAccess.Read, FileShare.ReadWrite);
        return new StreamReader(stream, Encoding.Latin1).ReadToEnd();
    }

    void Keep(LogEntry entry) => log.Enqueue($"{entry.Message} {entry.Exception}");
}
