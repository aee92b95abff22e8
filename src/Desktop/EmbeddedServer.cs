/*
 * Starts a game server on a background task and lets its owner await the address, poll for a
 * failed start and shut the server down.
 */
using Matchkeep.Server;

namespace Matchkeep.Desktop;

/// <summary>The profile's own server on a free loopback port. It starts in the background while the window opens.</summary>
sealed class EmbeddedServer : IDisposable
{
    readonly Task<GameServer> starting;

    public EmbeddedServer(Profile profile, bool dev)
    {
        var options = new ServerOptions
        {
            DataFolder = Path.Combine(profile.Folder, "server"),
            Dev = dev,
            Log = Log.Error,
        };
        starting = Task.Run(() => GameServer.StartAsync(options));
        Url = UrlAsync();
    }

    public Task<string> Url { get; }

    public bool HasFailed => starting.IsFaulted;

    public void ThrowIfFailed()
    {
        // GetResult throws the start's own exception, not an AggregateException around it, so a
        // caller can filter by type.
        if (HasFailed)
            starting.GetAwaiter().GetResult();
    }

    public void Dispose()
    {
        // WaitAny waits for the start to end without throwing if it failed. Only a server that did
        // start is disposed.
        Task.WaitAny(starting);
        if (starting.IsCompletedSuccessfully)
            starting.Result.DisposeAsync().AsTask().Wait();
    }

    async Task<string> UrlAsync() => (await starting).Url;
}
