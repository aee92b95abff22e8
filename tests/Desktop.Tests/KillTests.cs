using System.Collections.Concurrent;
using System.Net.Http.Json;
using System.Text.Json.Nodes;

namespace Matchkeep.Tests;

/// <summary>The program is killed outright, at the moments when it writes.</summary>
[Collection(RunsEngine)]
public class KillTests : DesktopTest
{
    /// <summary>How the file of the keys to the embedded server ends.</summary>
    const string EmbeddedKeys = "*68c35906cd4c";

    static readonly (int X, int Y) GuestButton = (640, 890);
    static readonly HttpClient Http = new();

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
                Assert.True(clicks < 400, $"{file} was never written.");
                screen.ClickScreen(GuestButton.X, GuestButton.Y);
                await Task.WhenAny(kill, Task.Delay(250));
            }
            await kill;
            Assert.True(Holds(file), string.Join('\n', first.Trouble));
        }

        using var game = Driver.Launch(new() { Profile = Profile });
        game.WaitUntil(() => game.IsShown("SignIn") || game.IsShown("Tutorial"));
        if (game.IsShown("SignIn"))
        {
            Assert.False(isSignedIn);
            game.Click("Guest").WaitFor("Tutorial");
        }
        var account = NetworkManager.Instance!._userKey;
        game.Restart().WaitFor("Tutorial");
        Assert.Equal(account, NetworkManager.Instance!._userKey);
    }

    [Fact]
    public async Task A_server_killed_amid_writes_has_kept_all_that_it_acknowledged()
    {
        var acknowledged = new ConcurrentBag<JsonNode>();
        using (var first = Serve(out var url))
        {
            var writers = Enumerable.Range(0, 8).Select(writer => Task.Run(() => SignUpForEver(url, writer))).ToList();
            first.WaitUntil(() => acknowledged.Count >= 100, "a hundred accounts");
            first.Process.Kill();
            await Assert.ThrowsAnyAsync<HttpRequestException>(() => Task.WhenAll(writers));
        }

        using var second = Serve(out var newUrl);
        foreach (var keys in acknowledged)
            await Post(newUrl, "login", $"userKey={keys["userKey"]}&secretKey={keys["secretKey"]}");

        async Task SignUpForEver(string url, int writer)
        {
            for (var count = 0; ; count++)
                acknowledged.Add(await Post(url, "create", $"nick=W{writer}x{count}"));
        }
    }

    bool Holds(string pattern) =>
        Directory.EnumerateFileSystemEntries(Profile, pattern, SearchOption.AllDirectories).Any();

    GameProcess Serve(out string url)
    {
        var server = new GameProcess(["serve", "--data", Profile, "--urls", "http://127.0.0.1:0"]);
        url = server.WaitForLine("--server").Split()[^1];
        return server;
    }

    static async Task<JsonNode> Post(string url, string operation, string fields)
    {
        using var form = new StringContent(
            $"version=1.0.0&language=EN&{fields}",
            null,
            "application/x-www-form-urlencoded"
        );
        using var reply = await Http.PostAsync($"{url}{Server.Routes.Prefix}/account/{operation}", form);
        Assert.True(reply.IsSuccessStatusCode, $"{operation}: {await reply.Content.ReadAsStringAsync()}");
        return (await reply.Content.ReadFromJsonAsync<JsonNode>())!;
    }
}
