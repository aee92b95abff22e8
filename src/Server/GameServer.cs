using Microsoft.AspNetCore.Builder;

namespace Matchkeep.Server;

/// <summary>The running game server: its store, its features and the web host in front of them.</summary>
public sealed partial class GameServer : IAsyncDisposable
{
    readonly Store store;
    readonly SettingsFile settings;
    readonly WebApplication host;
    bool stopped;

    GameServer(ServerOptions options, Tables tables, Store store, WebApplication host)
    {
        Options = options;
        Tables = tables;
        this.store = store;
        this.host = host;
        settings = new SettingsFile(Path.Combine(options.DataFolder, "settings.json"), options.Log);
        Features = Feature.CreateAll(this);
        foreach (var feature in Features)
            feature.Map(Routes);
    }

    public ServerOptions Options { get; }
    public Tables Tables { get; }
    public Routes Routes { get; } = new();

    /// <summary>The address listened on, with its real port and no closing slash.</summary>
    public string Url { get; private set; } = "";

    internal IReadOnlyList<Feature> Features { get; }

    /// <exception cref="ServerStartException">A table is bad, the database unusable or the address taken.</exception>
    public static async Task<GameServer> StartAsync(ServerOptions options)
    {
        // The three are independent and each is slow the first time, so the game's launch waits only for the slowest.
        var loading = Task.Run(() => Tables.Load(options.TablesFolder));
        var building = Task.Run(WebHost.Build);
        var store = await Task.Run(() => Store.Open(options.DataFolder)).ConfigureAwait(false);
        var host = await building.ConfigureAwait(false);
        try
        {
            var server = new GameServer(options, await loading.ConfigureAwait(false), store, host);
            server.Url = await WebHost.ListenAsync(host, options.Urls, server.ServeAsync).ConfigureAwait(false);
            return server;
        }
        catch
        {
            await host.DisposeAsync().ConfigureAwait(false);
            await store.DisposeAsync().ConfigureAwait(false);
            throw;
        }
    }

    /// <summary>Stops listening, answers the requests under way and closes the database.</summary>
    public async ValueTask DisposeAsync()
    {
        if (Interlocked.Exchange(ref stopped, true))
            return;
        foreach (var feature in Features.OfType<IAsyncDisposable>())
            await feature.DisposeAsync().ConfigureAwait(false);
        await WebHost.StopAsync(host).ConfigureAwait(false);
        await store.DisposeAsync().ConfigureAwait(false);
    }
}
