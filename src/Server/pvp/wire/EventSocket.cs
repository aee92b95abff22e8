using System.Net.WebSockets;
using System.Runtime.CompilerServices;
using System.Threading.Channels;

namespace Matchkeep.Server;

/// <summary>One client's socket.io connection. Sending never waits, and a client that does not read is cut off.</summary>
sealed class EventSocket(WebSocket socket, TimeProvider time)
{
    public const int MaxFrameBytes = 32 * 1024;

    const int QueueCapacity = 1024;

    // What another player can cause fills only part of the queue, so flooding cannot get the victim cut off.
    const int RoomForOffers = QueueCapacity * 3 / 4;

    static readonly TimeSpan PingInterval = TimeSpan.FromSeconds(25);
    static readonly TimeSpan ClosingGrace = TimeSpan.FromSeconds(0.5);

    readonly Channel<byte[]> outgoing = Channel.CreateBounded<byte[]>(
        new BoundedChannelOptions(QueueCapacity) { SingleReader = true }
    );
    readonly CancellationTokenSource lifetime = new();
    volatile bool closing;
    volatile bool pingUnanswered;

    public void Emit(string name, string argument) => Send(Frame.Event(name, argument));

    /// <summary>Emits an event that may be dropped when the client is behind.</summary>
    public void Offer(string name, string argument)
    {
        if (outgoing.Reader.Count < RoomForOffers)
            Emit(name, argument);
    }

    /// <summary>Says goodbye after everything queued so far. Nothing more is heard from the client.</summary>
    public void Close()
    {
        closing = true;
        outgoing.Writer.TryWrite(Frame.Leave);
        if (outgoing.Writer.TryComplete())
            lifetime.CancelAfter(ClosingGrace);
    }

    /// <summary>Serves the connection to its end, handing over its events one at a time.</summary>
    public async Task RunAsync(Func<string, string, ValueTask> onEvent, Action onClosed)
    {
        using var heartbeat = time.CreateTimer(_ => Beat(), null, PingInterval, PingInterval);
        Send(Frame.Open(PingInterval, MaxFrameBytes));
        var writing = UntilCut(WriteAsync());
        try
        {
            await UntilCut(ReadAsync(onEvent));
        }
        finally
        {
            // The loss is noted before the client can see the socket close and act on that.
            onClosed();
            Close();
            await writing;
        }
    }

    void Send(byte[] frame)
    {
        if (!outgoing.Writer.TryWrite(frame))
            Close();
    }

    void Beat()
    {
        if (pingUnanswered)
            Close();
        pingUnanswered = true;
        Send(Frame.Ping);
    }

    async Task ReadAsync(Func<string, string, ValueTask> onEvent)
    {
        var buffer = new byte[MaxFrameBytes + 1];
        var joined = false;
        while (await ReceiveAsync(buffer) is { } frame)
        {
            if (closing)
                continue;
            pingUnanswered = false;
            switch (frame.Kind)
            {
                case FrameKind.Pong:
                    break;
                case FrameKind.Join when !joined:
                    joined = true;
                    Send(Frame.Joined());
                    break;
                case FrameKind.Event when joined:
                    await onEvent(frame.Name, frame.Argument);
                    break;
                default:
                    return;
            }
        }
    }

    /// <summary>The next frame; none once the client has closed or has sent more than a frame may hold.</summary>
    [AsyncMethodBuilder(typeof(PoolingAsyncValueTaskMethodBuilder<>))]
    async ValueTask<Frame?> ReceiveAsync(Memory<byte> buffer)
    {
        for (var length = 0; ; )
        {
            var part = await socket.ReceiveAsync(buffer[length..], lifetime.Token);
            length += part.Count;
            if (part.MessageType != WebSocketMessageType.Text || length > MaxFrameBytes)
                return null;
            if (part.EndOfMessage)
                return Frame.Parse(buffer[..length]);
        }
    }

    async Task WriteAsync()
    {
        // Closing completes the queue, so the wait needs no token of its own, and without one it allocates nothing.
        while (await outgoing.Reader.WaitToReadAsync())
        {
            while (outgoing.Reader.TryRead(out var frame))
                await socket.SendAsync(frame, WebSocketMessageType.Text, endOfMessage: true, lifetime.Token);
        }
        await socket.CloseOutputAsync(WebSocketCloseStatus.NormalClosure, null, lifetime.Token);
    }

    static async Task UntilCut(Task traffic)
    {
        try
        {
            await traffic;
        }
        catch (Exception cut) when (cut is WebSocketException or OperationCanceledException or IOException)
        {
            // A cut line is an ordinary way for a connection to end.
        }
    }
}
