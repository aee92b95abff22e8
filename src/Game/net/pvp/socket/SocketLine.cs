using System.Collections.Concurrent;
using System.Text.Json;
using System.Threading.Channels;
using SocketIOClient;
using SocketIOClient.Transport;

namespace Matchkeep.qx;

/// <summary>
/// One socket, from opening to closing. Events leave in order from a background task, and once it is closed its
/// handlers hear nothing more, so that the last words of an old socket cannot end the next connection.
/// </summary>
sealed class SocketLine(string url)
{
    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(2);

    readonly ConcurrentDictionary<string, Action<string>> handlers = [];
    readonly Channel<(string Name, string Data)> outgoing = Channel.CreateUnbounded<(string, string)>();
    readonly TaskCompletionSource closed = new(TaskCreationOptions.RunContinuationsAsynchronously);
    volatile bool joined;

    public void On(string name, Action<string> handler) => handlers[name] = handler;

    public void Open() => Task.Run(RunAsync);

    /// <summary>An event that has no transport to travel on is dropped.</summary>
    public void Emit(string name, string data)
    {
        if (joined)
            outgoing.Writer.TryWrite((name, data));
    }

    /// <summary>What was emitted before still leaves.</summary>
    public void Close()
    {
        closed.TrySetResult();
        outgoing.Writer.TryComplete();
    }

    async Task RunAsync()
    {
        try
        {
            using var client = NewClient();
            var connecting = client.ConnectAsync();
            await await Task.WhenAny(connecting, closed.Task);
            await foreach (var (name, data) in outgoing.Reader.ReadAllAsync())
                await client.EmitAsync(name, data);
            await connecting.WaitAsync(ClosingGrace);
            await client.DisconnectAsync().WaitAsync(ClosingGrace);
        }
        // The client has no common type for its failures, and reports an unreachable server in no other way.
        catch (Exception)
        {
            Raise(SocketEvent.Disconnect, joined ? SocketEvent.TransportClose : SocketEvent.TransportError);
            joined = false;
        }
    }

    SocketIOClient.SocketIO NewClient()
    {
        var options = new SocketIOOptions { Transport = TransportProtocol.WebSocket, Reconnection = false };
        var client = new SocketIOClient.SocketIO(url, options);
        client.OnConnected += (_, _) =>
        {
            joined = true;
            Raise(SocketEvent.Connect, "");
        };
        client.OnDisconnected += (_, reason) => Raise(SocketEvent.Disconnect, reason);
        client.OnError += (_, error) => Raise(SocketEvent.Error, error);
        client.OnAny((name, response) => Raise(name, TextOf(response)));
        return client;
    }

    static string TextOf(SocketIOResponse response) =>
        response.Count > 0 && response.GetValue() is { ValueKind: JsonValueKind.String } text ? text.ToString() : "";

    void Raise(string name, string argument)
    {
        if (!closed.Task.IsCompleted && handlers.TryGetValue(name, out var handler))
            handler(argument);
    }
}
