/*
 * Translates between the bytes of a websocket text frame and the events the server handles. Parse
 * sorts incoming text by its leading digits, and ParseEvent takes the name and first argument out
 * of the JSON array that follows "42". Input that fits no form becomes the default Frame, on which
 * EventSocket stops reading and closes. The other methods build complete outgoing frames as byte
 * arrays.
 */
using System.Buffers;
using System.Text;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Matchkeep.Server;

enum FrameKind
{
    /// <summary>
    /// Must stay first: a default Frame has kind 0, and the parser returns default for whatever it
    /// cannot read. Name and Argument are null in such a frame, not "".
    /// </summary>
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

    /// <summary>
    /// Has no initializer because that would run for one thread only; Event fills it on each
    /// thread's first use.
    /// </summary>
    [ThreadStatic]
    static (ArrayBufferWriter<byte>, Utf8JsonWriter)? eventWriter;

    /// <summary>
    /// A join may carry only a JSON object after "40", so one for another namespace, such as
    /// "40/x,", is malformed.
    /// </summary>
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

    public static byte[] Event(string name, string argument)
    {
        // Events are many and small, so one buffer per thread writes them all.
        var (buffer, writer) = eventWriter ??= NewEventWriter();
        // Both need a reset, as the buffer holds the last event's bytes and the writer its
        // position.
        buffer.ResetWrittenCount();
        writer.Reset();
        writer.WriteStartArray();
        writer.WriteStringValue(name);
        // The argument goes out as a JSON string even when it is JSON itself: name a with
        // {"seq":5} becomes 42["a","{\"seq\":5}"].
        writer.WriteStringValue(argument);
        writer.WriteEndArray();
        // Moves the last bytes into the buffer. The return then copies them, since the frame waits
        // in a queue while the buffer is reused.
        writer.Flush();
        return [.. "42"u8, .. buffer.WrittenSpan];
    }

    static (ArrayBufferWriter<byte>, Utf8JsonWriter) NewEventWriter()
    {
        var buffer = new ArrayBufferWriter<byte>(1024);
        return (buffer, new(buffer, new() { Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping }));
    }

    static string? KnownName(ref Utf8JsonReader reader)
    {
        foreach (var name in PvpEvent.Names)
            if (reader.ValueTextEquals(name))
                return name;
        return null;
    }

    static string NewId() => Guid.NewGuid().ToString("N");

    static Frame ParseEvent(ReadOnlyMemory<byte> body)
    {
        // The digits ask for socket.io's own acknowledgement, which no event here gives.
        var start = body.Span.IndexOfAnyExceptInRange((byte)'0', (byte)'9');
        // For 17["a"] the start is 2. Without anything but digits it is -1, and there is no event
        // to read.
        if (start < 0)
            return default;
        var json = body.Span[start..];
        try
        {
            var reader = new Utf8JsonReader(json);
            if (!reader.Read() || reader.TokenType != JsonTokenType.StartArray || !reader.Read())
                return default;
            if (reader.TokenType != JsonTokenType.String)
                return default;
            var name = KnownName(ref reader) ?? reader.GetString()!;
            var argument =
                reader.Read() && reader.TokenType != JsonTokenType.EndArray ? JsonValueText.Read(ref reader, json) : "";
            // Arguments after the first are ignored but must still be valid JSON, otherwise this
            // throws and the whole frame is malformed.
            JsonValueText.ReadToEnd(ref reader);
            return new(FrameKind.Event, name, argument);
        }
        catch (Exception unreadable) when (unreadable is JsonException or InvalidOperationException)
        {
            // InvalidOperationException comes from strings that cannot be decoded, such as invalid
            // UTF-8.
            return default;
        }
    }
}
