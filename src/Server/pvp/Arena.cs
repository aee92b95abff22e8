/*
 * Takes websocket requests and runs each as a RelayConnection on one shared Relay. Map creates the
 * relay and its accounts, so it must run before a connection is served or the feature is disposed.
 */
using Microsoft.AspNetCore.Http;

namespace Matchkeep.Server;

/// <summary>The door to the relay: socket.io over a websocket, on the game server's own port.</summary>
sealed class Arena : Feature, IAsyncDisposable
{
    readonly CancellationTokenSource stopping = new();
    RelayAccounts accounts = null!;

    public Relay Relay { get; private set; } = null!;

    public override void Map(Routes routes)
    {
        accounts = new(Server);
        Relay = new(accounts, Server.Options.TimeProvider, Server.Options.Log);
        routes.Raw("/socket.io/", ServeAsync);
    }

    public async ValueTask DisposeAsync()
    {
        // The relay stops first; only then does the token cancel the connections that still run.
        await Relay.StopAsync().ConfigureAwait(false);
        await stopping.CancelAsync().ConfigureAwait(false);
    }

    async Task ServeAsync(HttpContext context)
    {
        // Anything but a websocket request with EIO=4 gets status 400.
        if (!context.WebSockets.IsWebSocketRequest || context.Request.Query["EIO"] != "4")
        {
            context.Response.StatusCode = StatusCodes.Status400BadRequest;
            return;
        }
        var time = Server.Options.TimeProvider;
        using var socket = await context.WebSockets.AcceptWebSocketAsync();
        // Awaited to the end, because the socket lives only as long as its request.
        await new RelayConnection(new(socket, time), Relay, accounts, time).RunAsync(stopping.Token);
    }
}
