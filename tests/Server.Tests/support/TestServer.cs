using System.Collections.Concurrent;
using Matchkeep.Server;
using Microsoft.Extensions.Time.Testing;
using Player = Matchkeep.Server.Player;

namespace Matchkeep.Tests;

/// <summary>The real server on loopback, with a folder of its own and a clock that the test advances.</summary>
public sealed class TestServer : IAsyncDisposable
{
    readonly string? remoteUrl;
    ServerOptions options;

    TestServer(string url) => (remoteUrl, options) = (url, new() { DataFolder = "" });

    TestServer(bool dev) =>
        options = new()
        {
            DataFolder = Directory.CreateTempSubdirectory("matchkeep-").FullName,
            TimeProvider = Clock,
            Dev = dev,
            Log = Logged.Enqueue,
        };

    public GameServer Server { get; private set; } = null!;
    public FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 8, 12, 0, 0, TimeSpan.Zero));

    /// <summary>The faults logged. Any that the test has not taken out fail it.</summary>
    public ConcurrentQueue<string> Logged { get; } = [];

    public string Url => remoteUrl ?? Server.Url;
    public string DataFolder => options.DataFolder;
    public Tables Tables => Server.Tables;

    public static async Task<TestServer> StartAsync(bool dev = false)
    {
        var test = new TestServer(dev);
        test.Server = await GameServer.StartAsync(test.options);
        return test;
    }

    /// <summary>Stands for a server in another process, so only what goes over the wire works.</summary>
    public static TestServer At(string url) => new(url);

    /// <summary>A client that has no account yet.</summary>
    public TestClient Stranger() => new(this);

    /// <summary>A client signed in to a new account that has the tutorial behind it.</summary>
    public async Task<TestClient> Guest(Action<Player>? edit = null)
    {
        var client = await Newcomer();
        client.Edit(player =>
        {
            player.TutorialStep = 3;
            edit?.Invoke(player);
        });
        return client;
    }

    /// <summary>A client signed in to an account just as it was made.</summary>
    public async Task<TestClient> Newcomer()
    {
        var client = Stranger();
        return await client.SignIn(await client.Post("/account/create", $"nick=Guest{Random.Shared.Next()}"));
    }

    /// <summary>Stops the server and starts another on the same folder.</summary>
    public async Task Restart(Func<ServerOptions, ServerOptions>? change = null)
    {
        await Server.DisposeAsync();
        options = change?.Invoke(options) ?? options;
        Server = await GameServer.StartAsync(options);
    }

    public async ValueTask DisposeAsync()
    {
        await Server.DisposeAsync();
        Directory.Delete(DataFolder, recursive: true);
        Assert.Empty(Logged);
    }
}
