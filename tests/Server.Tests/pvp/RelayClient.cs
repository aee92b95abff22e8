/*
 * Plays one game client against the relay and writes the socket.io frames itself. Waiting, Paired
 * and Playing build on one another and bring clients to the queue, to the battle start and into
 * the battle. Everything received passes through Next, and Expect, HeardSoFar and Closed each take
 * events from it, so an event read by one is gone for the others. Only one read may run at a time
 * on a client, because all reads share one buffer.
 */
using System.Net.WebSockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Matchkeep.Tests;

/// <summary>A bare websocket to the relay that speaks socket.io by hand, so that it can also misbehave.</summary>
public sealed class RelayClient(TestServer test, TestClient account) : IDisposable
{
    /// <summary>
    /// Stands before the event name on the wire: Emit adds it and Next cuts it off by its length.
    /// </summary>
    const string Prefix = "ybghbggxu6hqxuqeq/";

    /// <summary>
    /// Limits each single receive, so that a silent relay fails the test with a timeout instead of
    /// hanging it.
    /// </summary>
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    readonly byte[] buffer = new byte[64 * 1024];
    ClientWebSocket socket = new();

    public TestClient Account => account;
    public string Id { get; private set; } = "";
    public JsonNode BattleStart { get; private set; } = null!;

    public static async Task<RelayClient> Waiting(TestServer test, TestClient? account = null, string deck = "{}")
    {
        var client = new RelayClient(test, account ?? await test.Guest());
        await client.SignIn();
        await client.Emit("matchStart", deck);
        // The round trip makes sure that the relay has dealt with matchStart, which fixes the
        // order of players who are queued one after another.
        await client.HeardSoFar();
        return client;
    }

    /// <summary>Two players who have just been paired.</summary>
    public static async Task<(RelayClient, RelayClient)> Paired(
        TestServer test,
        TestClient? first = null,
        TestClient? second = null
    )
    {
        var host = await Waiting(test, first);
        var guest = await Waiting(test, second);
        return (await host.Started(), await guest.Started());
    }

    /// <summary>Two players whose battle has begun.</summary>
    public static async Task<(RelayClient, RelayClient)> Playing(
        TestServer test,
        TestClient? first = null,
        TestClient? second = null
    )
    {
        var (host, guest) = await Paired(test, first, second);
        await host.Emit("onEnterInGameScene");
        await guest.Emit("onEnterInGameScene");
        // Both must have sent the handshake before either waits, because the relay echoes it only
        // when it has both.
        await host.Expect("onEnterInGameScene");
        await guest.Expect("onEnterInGameScene");
        return (host, guest);
    }

    public async Task<RelayClient> Started()
    {
        // HeardSoFar may already have taken the event and kept it here; waiting for it again would
        // then time out.
        BattleStart ??= JsonNode.Parse(await Expect("battleStart"))!;
        return this;
    }

    public async Task Open()
    {
        // A ClientWebSocket can connect only once, so each reconnection needs a new one.
        socket = new();
        await socket.ConnectAsync(new($"ws{test.Url[4..]}/socket.io/?EIO=4&transport=websocket"), default);
        Assert.StartsWith("0{", await ReceiveFrame());
        await SendFrame("40");
        Assert.StartsWith("40{", await ReceiveFrame());
    }

    /// <summary>
    /// Sends the key without waiting for an answer, for the cases in which the relay is expected to
    /// close the socket. SignIn goes on to wait for the answer.
    /// </summary>
    public async Task Knock(bool reconnect = false)
    {
        await Open();
        await Emit("auth", JsonSerializer.Serialize(new { sessionKey = account.SessionKey, reconnect }));
    }

    public async Task SignIn(bool reconnect = false)
    {
        await Knock(reconnect);
        Id = (string)JsonNode.Parse(await Expect("auth"))!["id"]!;
    }

    /// <summary>Drops the line without leaving the match, and returns once the relay has noticed.</summary>
    public async Task Cut()
    {
        // This frame asks the relay to close the connection. Closed then fails if an event is
        // still unread, so take what is due first.
        await SendFrame("1");
        await Closed();
    }

    /// <summary>
    /// With no id given the envelope is a genuine one of this player; another id makes it a
    /// forgery.
    /// </summary>
    public string Envelope(int seq, string? id = null, int padding = 0) =>
        JsonSerializer.Serialize(
            new
            {
                id = id ?? Id,
                seq,
                type = 9,
                data = new { pad = new string('x', padding) },
            }
        );

    /// <summary>
    /// The argument is sent as a string that itself holds JSON, so it is escaped once more inside
    /// the array.
    /// </summary>
    public Task Emit(string name, string argument = "{}") =>
        SendFrame("42" + JsonSerializer.Serialize(new[] { Prefix + name, argument }));

    public Task SendFrame(string text) =>
        socket.SendAsync(new(Encoding.UTF8.GetBytes(text)), WebSocketMessageType.Text, true, CancellationToken.None);

    /// <summary>The argument of the next event, which must have that name.</summary>
    public async Task<string> Expect(string name)
    {
        var heard = await Next();
        Assert.Equal(name, heard?.Name);
        return heard!.Value.Argument;
    }

    /// <summary>The names of the events that are due, once the relay has dealt with everything sent before.</summary>
    public async Task<List<string>> HeardSoFar()
    {
        // The pong serves as a marker: whatever the relay sent before it comes out first, so
        // nothing has to be waited for by time.
        await Emit("ping");
        List<string> names = [];
        while (
            (await Next() ?? throw new IOException("The relay has closed the socket."))
                is (not "pong" and var name, var text)
        )
        {
            names.Add(name);
            // Kept because the event is now used up and Started could not receive it again.
            if (name == "battleStart")
                BattleStart = JsonNode.Parse(text)!;
        }
        return names;
    }

    /// <summary>Waits for the relay to close the socket, with no event before that.</summary>
    public async Task Closed() => Assert.Null(await Next());

    public Task<JsonNode> EndGame(int win) => account.Post("/pvp/endGame", $"win={win}&wave=3&waveIndex=1");

    public void Dispose() => socket.Dispose();

    /// <summary>The next event; none once the socket is closed.</summary>
    public async Task<(string Name, string Argument)?> Next()
    {
        while (await ReceiveFrame() is { } frame)
        {
            // The relay's own heartbeat is answered in passing, so the connection stays alive only
            // while somebody reads. Frames that are not an event with exactly two strings are
            // skipped.
            if (frame == "2")
                await SendFrame("3");
            else if (frame.StartsWith("42") && JsonSerializer.Deserialize<string[]>(frame[2..]) is [var name, var text])
                return (name[Prefix.Length..], text);
        }
        return null;
    }

    async Task<string?> ReceiveFrame()
    {
        try
        {
            // A message can arrive in several parts; each is put behind the last, and the text is
            // decoded only when complete, so a character split between parts survives.
            for (var length = 0; ; )
            {
                var part = await socket.ReceiveAsync(buffer.AsMemory(length), default).AsTask().WaitAsync(Patience);
                length += part.Count;
                if (part.MessageType == WebSocketMessageType.Close)
                    return null;
                if (part.EndOfMessage)
                    return Encoding.UTF8.GetString(buffer, 0, length);
            }
        }
        catch (WebSocketException)
        {
            // A line that breaks without a closing handshake counts as closed too. A timeout is
            // not caught here and reaches the test.
            return null;
        }
    }
}
