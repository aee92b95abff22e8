/*
 * Wraps the web host in three steps, called in this order: Build makes it, ListenAsync adds the
 * addresses and the one handler and starts it, and StopAsync ends and disposes it. The host is
 * meant to live inside another program, so its lifetime object leaves process signals alone.
 * Failures to bind come out as a ServerStartException.
 */
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Matchkeep.Server;

/// <summary>The barest web host: sockets and HTTP, with no configuration files, routing or signal handlers.</summary>
static class WebHost
{
    /// <summary>
    /// How long a stop waits for requests in progress before it gives up on a graceful end.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(3);

    public static WebApplication Build()
    {
        // The empty builder brings no server or settings, so Kestrel has to be added by hand
        // below.
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel => kestrel.AddServerHeader = false);
        // The last registration wins, so this one takes the place of a default lifetime that would
        // listen for Ctrl+C.
        builder.Services.AddSingleton<IHostLifetime, GuestLifetime>();
        return builder.Build();
    }

    /// <summary>Starts listening and returns the first address bound.</summary>
    public static async Task<string> ListenAsync(WebApplication host, string urls, RequestDelegate serve)
    {
        foreach (var url in urls.Split(';', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
            host.Urls.Add(url);
        // Middleware runs in the order added and Run ends the chain, so WebSocket support has to
        // come first.
        host.UseWebSockets().Run(serve);
        try
        {
            await host.StartAsync().ConfigureAwait(false);
            // Read after the start, when a port given as 0 has been replaced by the one really
            // bound.
            return host.Urls.First();
        }
        catch (Exception error)
            when (error
                    is IOException
                        or SocketException
                        or FormatException
                        or InvalidOperationException
                        or ArgumentException
            )
        {
            // The innermost error names the actual cause, such as a port in use, while the whole
            // chain is kept as the inner exception.
            throw new ServerStartException($"Cannot listen on {urls}: {error.GetBaseException().Message}", error);
        }
    }

    public static async Task StopAsync(WebApplication host)
    {
        using var deadline = new CancellationTokenSource(Patience);
        await host.StopAsync(deadline.Token).ConfigureAwait(false);
        await host.DisposeAsync().ConfigureAwait(false);
    }

    /// <summary>Leaves Ctrl+C and the like to the program that the server runs in.</summary>
    sealed class GuestLifetime : IHostLifetime
    {
        /// <summary>
        /// Completed at once, so the start goes ahead without waiting for any signal.
        /// </summary>
        public Task WaitForStartAsync(CancellationToken cancellation) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancellation) => Task.CompletedTask;
    }
}
