using System.Buffers.Binary;
using System.Collections.Concurrent;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Matchkeep.Tests;

/// <summary>
/// A proxy in front of a server. Requests pass untouched; on the PvP socket it can drop, double and delay the players'
/// events and acknowledgements, which also reorders them, and it can cut the line.
/// </summary>
public sealed class UnreliableLine : IDisposable
{
    const int LongestDelayMilliseconds = 40;

    readonly TcpListener listener = new(IPAddress.Loopback, 0);
    readonly ConcurrentBag<TcpClient> connections = [];
    readonly Uri server;

    public UnreliableLine(string serverUrl)
    {
        server = new(serverUrl);
        listener.Start();
        _ = Task.Run(AcceptAsync);
    }

    public string Url => $"http://{listener.LocalEndpoint}";

    /// <summary>The chance of each of the three faults, for every event.</summary>
    public double FaultRate { get; set; }

    /// <summary>Breaks the open connections. New ones are still taken.</summary>
    public void Cut()
    {
        while (connections.TryTake(out var connection))
            connection.Dispose();
    }

    public void Dispose()
    {
        listener.Dispose();
        Cut();
    }

    async Task AcceptAsync()
    {
        while (true)
            _ = ServeAsync(await listener.AcceptTcpClientAsync());
    }

    async Task ServeAsync(TcpClient client)
    {
        using var near = client;
        using var far = new TcpClient(server.Host, server.Port);
        near.NoDelay = far.NoDelay = true;
        connections.Add(near);
        var (game, relay) = (near.GetStream(), far.GetStream());

        var isSocket = (await PassHeadAsync(game, relay)).StartsWith("GET /socket.io/");
        if (isSocket)
            await PassHeadAsync(relay, game);
        Func<Stream, Stream, Task> pass = isSocket ? PassFramesAsync : (from, to) => from.CopyToAsync(to);
        await Task.WhenAny(pass(game, relay), pass(relay, game));
    }

    static async Task<string> PassHeadAsync(Stream from, Stream to)
    {
        var head = "";
        while (!head.EndsWith("\r\n\r\n"))
            head += (char)(await ReadAsync(from, 1))[0];
        await to.WriteAsync(Encoding.Latin1.GetBytes(head));
        return head;
    }

    async Task PassFramesAsync(Stream from, Stream to)
    {
        to = Stream.Synchronized(to);
        while (true)
        {
            var (frame, text) = await ReadFrameAsync(from);
            var isEvent = text.Contains("/event");
            if (isEvent && Strikes())
                continue;
            if (isEvent && Strikes())
                to.Write(frame);
            if (isEvent && Strikes())
                _ = Task.Delay(Random.Shared.Next(LongestDelayMilliseconds)).ContinueWith(_ => to.Write(frame));
            else
                to.Write(frame);
        }
    }

    bool Strikes() => Random.Shared.NextDouble() < FaultRate;

    /// <summary>One websocket frame of less than 64 KB: its bytes as they came, and its unmasked text.</summary>
    static async Task<(byte[] Frame, string Text)> ReadFrameAsync(Stream from)
    {
        const int Masked = 0x80;
        const int LengthFollows = 126;

        var start = await ReadAsync(from, 2);
        var length = start[1] & ~Masked;
        var longLength = await ReadAsync(from, length == LengthFollows ? 2 : 0);
        var mask = await ReadAsync(from, start[1] >= Masked ? 4 : 0);
        var payload = await ReadAsync(
            from,
            longLength is [] ? length : BinaryPrimitives.ReadUInt16BigEndian(longLength)
        );
        var clear = mask is [] ? payload : [.. payload.Select((value, i) => (byte)(value ^ mask[i % 4]))];
        return ([.. start, .. longLength, .. mask, .. payload], Encoding.UTF8.GetString(clear));
    }

    static async Task<byte[]> ReadAsync(Stream from, int count)
    {
        var bytes = new byte[count];
        await from.ReadExactlyAsync(bytes);
        return bytes;
    }
}
