using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Matchkeep.Server;

enum FrameKind
{
    Malformed,
    Pong,
    Join,
    Leave,
    Event,
}

/// <summary>One websocket text frame of socket.io (protocol 5 over Engine.IO 4), default namespace only.</summary>
readonly record struct Frame(FrameKind Kind, string Name = "", string Argument = "")
{
    public static readonly byte[] Ping = [.. "2"u8];
    public static readonly byte[] Leave = [.. "41"u8];

    static readonly JsonSerializerOptions Compact = new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping };

    public static Frame Parse(ReadOnlyMemory<byte> text) =>
        text.Span switch
        {
            [(byte)'3'] => new(FrameKind.Pong),
            [(byte)'1'] or [(byte)'4', (byte)'1'] => new(FrameKind.Leave),
            [(byte)'4', (byte)'0'] or [(byte)'4', (byte)'0', (byte)'{', ..] => new(FrameKind.Join),
            [(byte)'4', (byte)'2', ..] => ParseEvent(text[2..]),
            _ => default,
        };

    public static byte[] Open(TimeSpan pingInterval, int maxPayload)
    {
        var milliseconds = (int)pingInterval.TotalMilliseconds;
        var handshake = new
        {
            sid = NewId(),
            upgrades = Array.Empty<string>(),
            pingInterval = milliseconds,
            pingTimeout = milliseconds,
            maxPayload,
        };
        return Encoding.UTF8.GetBytes("0" + JsonSerializer.Serialize(handshake));
    }

    public static byte[] Joined() => Encoding.UTF8.GetBytes($$"""40{"sid":"{{NewId()}}"}""");

    public static byte[] Event(string name, string argument) =>
        [.. "42"u8, .. JsonSerializer.SerializeToUtf8Bytes<string[]>([name, argument], Compact)];

    static string NewId() => Guid.NewGuid().ToString("N");

    static Frame ParseEvent(ReadOnlyMemory<byte> body)
    {
        // The digits ask for socket.io's own acknowledgement, which no event here gives.
        var start = body.Span.IndexOfAnyExceptInRange((byte)'0', (byte)'9');
        if (start < 0)
            return default;
        try
        {
            using var document = JsonDocument.Parse(body[start..]);
            var list = document.RootElement;
            if (
                list.ValueKind != JsonValueKind.Array
                || list.GetArrayLength() == 0
                || list[0].GetString() is not { } name
            )
                return default;
            return new(FrameKind.Event, name, list.GetArrayLength() > 1 ? list[1].ToString() : "");
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
        {
            return default;
        }
    }
}
