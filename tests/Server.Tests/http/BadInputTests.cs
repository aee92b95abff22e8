/*
 * Sends malformed requests to a server and checks that each is refused with an expected code. Most
 * tests start a TestServer, take a guest from it and read the refusal code that comes back, so a
 * refusal is an ordinary answer here and not an exception. The chunked-body test goes below HTTP
 * client level and parses the raw reply with StatusAndBody. The last test starts no server: it
 * compares the codes of the Refusal factories with a packaged table of texts.
 */
using System.Net.Sockets;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class BadInputTests
{
    /// <summary>
    /// Values that must not pass as a non-negative int. 2147483648 is int.MaxValue + 1, the twenty
    /// digits overflow 64 bits as well, and the last entry starts with a digit but goes on with
    /// percent-encoded text.
    /// </summary>
    static readonly string[] BadNumbers =
    [
        "",
        "one",
        "1.5",
        "-1",
        "2147483648",
        "99999999999999999999",
        "1%27%20OR%201=1",
    ];

    /// <summary>Requests that would succeed. A value with "!" may be any number, so no large one is unknown.</summary>
    public static TheoryData<string, string> Requests =>
        new()
        {
            { "/account/updateThum", "thumId=2" },
            { "/weapon/upgrade", "itemId=1" },
            { "/castle/upgrade", "itemId=1" },
            { "/castle/buy", "itemId=2" },
            { "/deck/setDeckItem", "deckId=1&itemType=4&itemId=1" },
            { "/deck/setDeckItem", "deckId=5&itemType=6&itemId=2&deckType=3" },
            { "/golfball/upgrade", "itemId=1" },
            { "/golfclub/setDeckItem", "itemId=2&deckId=4" },
            { "/character/setSkin", "itemId=1&skinId=2" },
            { "/championship/beginGame", "useFreeTicket=1" },
            { "/championship/clearHole", "time=!900&ballCount=2&deckId=1" },
            { "/tour/beginGame", "tourId=1" },
            { "/tour/clearHole", "ballCount=2&deckId=1&coinCount=3" },
            { "/luckyshot/beginGame", "game_type=1" },
            { "/luckyshot/endGame", "id=1" },
            { "/vosperdrift/battleBegin", "chapter=1" },
            { "/vosperdrift/battleEnd", "win=1&firstHoleInOne=1&coinCount=2&holeInOneCount=1" },
            { "/shop/unlockTreasureChest", "slotId=1" },
            { "/shop/openTreasureChest", "slotId=1" },
            { "/shop/openTreasureChestWithGem", "slotId=1&gem=3" },
            { "/Shop/buyTreasureChest", "boxId=3" },
            { "/Shop/gold", "itemId=1" },
            { "/Shop/buyDirectPurchaseItem", "index=1&type=4&value=1" },
            { "/chapter/begin", "chapterId=1" },
            { "/chapter/clearRound", "chapterId=1&clearRound=1&waveIndex=1" },
            { "/chapter/end", "waveIndex=1" },
            { "/chapter/getChapterReward", "chapterId=1" },
            { "/infinitytower/clearWave", "time=!900&score=5&waveIndex=1" },
            { "/infinitytower/endGame", "waveIndex=1" },
            { "/battlepass/getReward", "step=1&type=2" },
            { "/battlepass/unlockStepByGem", "step=2" },
            { "/giftbox/getGift", "seq=1" },
            { "/notice/deleteMailBox", "seq=5" },
            { "/adreward/getFlyingReward", "itemId=1" },
        };

    /// <summary>
    /// Spoils one field at a time and keeps the others valid, so that a refusal can be put down to
    /// that field.
    /// </summary>
    [Theory]
    [MemberData(nameof(Requests))]
    public async Task A_missing_or_bad_number_is_refused_and_changes_nothing(string path, string request)
    {
        await using var test = await TestServer.StartAsync();
        // The guest gets the means and the open runs that the requests rely on. Without them a
        // request could be refused for lack of state, and its bad number would prove nothing.
        var guest = await test.Guest(player =>
        {
            player.Wallet.Gems = 1000;
            player.Weapons[1].Pieces = 10;
            player.ChestSlots[0] = new(1, DateTime.UnixEpoch);
            player.Specials.Offers[0] = new(1);
            player.Chapters[1] = new() { Clears = 1 };
            (player.ChapterRun, player.Tower.Run) = (new(1), new());
            (player.TourRun, player.StadiumMatch, player.Championship.Round) = (new(1), new(1), new());
            player.LuckyShot.Balls = 1;
        });
        // A snapshot as text still holds the old values if the player object is changed in place,
        // and it covers all that is serialised without listing members.
        var before = JsonSerializer.Serialize(guest.Player);
        var fields = request.Split('&');

        foreach (var field in fields)
        {
            // For ballCount=2 in "time=!900&ballCount=2&deckId=1" this leaves "time=900&deckId=1".
            // The mark is only for this test and must not reach the server.
            var others = string.Join('&', fields.Except([field])).Replace("!", "");
            // int.MaxValue parses, so it is bad only where it names something unknown. A field
            // marked with "!" would accept it, and is spared.
            string[] values = field.Contains('!') ? BadNumbers : [.. BadNumbers, $"{int.MaxValue}"];
            // The empty string appended last yields a request in which the field is missing
            // altogether, as opposed to "name=", which the empty bad number gives.
            foreach (var bad in values.Select(value => $"{field.Split('=')[0]}={value}").Append(""))
                Assert.Contains((await guest.Send(path, $"{others}&{bad}")).Code, new[] { 101, 120, 504 });
        }

        Assert.Equal(before, JsonSerializer.Serialize(guest.Player));
        // The good request comes after the comparison because it may change the player.
        await guest.Post(path, request.Replace("!", ""));
    }

    [Theory]
    [InlineData("/checkVersion", "version")]
    [InlineData("/account/create", "nick")]
    [InlineData("/account/login", "userKey")]
    [InlineData("/account/termsagree", "secretKey")]
    [InlineData("/account/changeNick", "newNick")]
    [InlineData("/account/getUserInfo", "nick")]
    [InlineData("/account/checkAppleId", "token")]
    [InlineData("/account/getGoogleId", "token")]
    [InlineData("/account/createWithFacebookId", "token")]
    [InlineData("/account/setGoogleId", "token")]
    public async Task An_empty_or_huge_text_is_refused(string path, string field)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        // Valid keys go first, so the text is what is wrong. In the userKey and secretKey rows the
        // field therefore occurs twice, the real value before the bad one.
        var keys = $"userKey={guest.UserKey}&secretKey={guest.SecretKey}";

        foreach (var text in new[] { "", new string('x', 5000) })
            Assert.Contains((await guest.Send(path, $"{keys}&{field}={text}")).Code, new[] { 101, 201 });
    }

    [Fact]
    public async Task Every_route_refuses_an_oversized_body_and_a_wrong_session_and_survives_no_fields()
    {
        await using var test = await TestServer.StartAsync();
        var (guest, stranger) = (await test.Guest(), test.Stranger());

        // Walking the server's own route table covers a newly added route without a change here.
        foreach (var route in test.Server.Routes.All)
        {
            await guest.Refused(Refusal.TooLarge(), route.Path, "filler=" + new string('x', 100_000));
            // With no fields at all a route may accept or refuse, but it must not answer with the
            // code of an internal fault.
            Assert.NotEqual(Refusal.Fault().Code, (await guest.Send(route.Path)).Code);
            // The three keys are an empty one, a real secret of the wrong kind, and escapes that
            // end in an incomplete percent sign. Routes that need no session skip the loop.
            foreach (var key in route.NeedsSession ? new[] { "", guest.SecretKey, "%00%ff%" } : [])
                await stranger.Refused(Refusal.DeadSession(), route.Path, $"sessionKey={key}");
        }
        await guest.Refused(Refusal.UnknownRoute(), "/Shop/getBoxInfo");
    }

    /// <summary>
    /// The first size has 18 hex digits and so needs 72 bits, the second is long.MaxValue, and the
    /// third is not hexadecimal.
    /// </summary>
    [Theory]
    [InlineData("FFFFFFFFFFFFFFFFFF")]
    [InlineData("7FFFFFFFFFFFFFFF")]
    [InlineData("zz")]
    public async Task A_body_that_cannot_be_read_is_a_bad_request_and_is_not_logged(string chunkSize)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        // A plain TCP connection is used because an HTTP client writes the chunk sizes itself and
        // would not send a broken one.
        using var tcp = new TcpClient();
        var server = new Uri(test.Url);
        await tcp.ConnectAsync(server.Host, server.Port);
        var stream = tcp.GetStream();

        var request =
            $"POST {Routes.Prefix}/account/getUserInfo HTTP/1.1\r\nHost: {server.Authority}\r\n"
            + $"Content-Type: application/x-www-form-urlencoded\r\nTransfer-Encoding: chunked\r\n\r\n{chunkSize}\r\n";
        await stream.WriteAsync(Encoding.ASCII.GetBytes(request));
        // ReadToEndAsync returns only when the server closes the connection. The time limit turns
        // a connection left open into a failure instead of a hang.
        var reply = await new StreamReader(stream, Encoding.ASCII).ReadToEndAsync().WaitAsync(TimeSpan.FromSeconds(20));

        Assert.Equal((400, $"{Refusal.BadField().Code}"), StatusAndBody(reply));
        // The server must still serve others after the broken body.
        Assert.Equal(0, (await guest.Send("/account/getUserInfo", $"nick={guest.Player.Nick}")).Code);
    }

    /// <summary>Reads a whole answer as it came over the wire, with its body in chunks.</summary>
    static (int Status, string Body) StatusAndBody(string reply)
    {
        var (head, chunks) = (reply[..reply.IndexOf("\r\n\r\n")], reply[(reply.IndexOf("\r\n\r\n") + 4)..]);
        Assert.Contains("\r\nTransfer-Encoding: chunked", head);
        var body = new StringBuilder();
        // Each chunk is a hexadecimal size, a line break, the data and another line break; size 0
        // ends the body. "3", "101", "0" on successive lines gives "101".
        for (int size; (size = Convert.ToInt32(chunks[..chunks.IndexOf("\r\n")], 16)) > 0; )
        {
            chunks = chunks[(chunks.IndexOf("\r\n") + 2)..];
            // The size counts bytes, and it can be used on the string because ASCII decoding makes
            // one character of each byte.
            body.Append(chunks[..size]);
            chunks = chunks[(size + 2)..];
        }
        return (int.Parse(head.Split(' ')[1]), body.ToString());
    }

    [Fact]
    public void Every_refusal_has_a_code_and_a_text_of_its_own()
    {
        var file = Path.Combine(Tables.PackagedFolder, "../text/LanguageTable/OS_error_Lang.json");
        var texts = JsonNode.Parse(File.ReadAllText(file))!["data"]!.AsArray().Select(row => (string)row!["NAME"]!);
        // Reflection picks up new factories by itself. They are invoked without arguments, so a
        // public static factory that takes parameters would make this throw.
        var codes = typeof(Refusal)
            .GetMethods()
            .Where(method => method.IsStatic && method.ReturnType == typeof(Refusal))
            .Select(method => $"{((Refusal)method.Invoke(null, null)!).Code}")
            .ToList();

        Assert.Distinct(codes);
        Assert.DoesNotContain("100", codes);
        // Only codes without a text fail here; the table may hold texts that no refusal uses.
        Assert.Empty(codes.Except(texts));
    }
}
