/*
 * Lets one socket misbehave and checks that the players of a running match are not disturbed.
 * RelayClient.Playing sets up the match, one client then sends something forged, broken or
 * excessive, and HeardSoFar on the others shows what got through. HeardSoFar throws on a closed
 * socket, so an empty list also proves that the listener is still connected.
 */
namespace Matchkeep.Tests;

public class HostileSocketTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_socket_outside_the_match_reaches_nobody(bool signedIn)
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);
        using var outsider = new RelayClient(test, await test.Guest());
        await (signedIn ? outsider.SignIn() : outsider.Open());

        // The envelope bears a's own id, so the outsider poses as a player of the match.
        await outsider.Emit("event", a.Envelope(1));
        await outsider.Emit("eventAck", """{"seq":1}""");
        await outsider.Emit("giveup");
        await outsider.Cut();

        Assert.Empty(await a.HeardSoFar());
        Assert.Empty(await b.HeardSoFar());
    }

    [Fact]
    public async Task A_wrong_key_and_silence_both_get_the_socket_closed()
    {
        await using var test = await TestServer.StartAsync();
        using var forger = new RelayClient(test, test.Stranger());
        using var idler = new RelayClient(test, test.Stranger());
        await idler.Open();

        await forger.Knock();
        await forger.Closed();
        // The idler has opened a socket but sent no key, and ten seconds of that are enough to
        // lose it.
        test.Clock.Advance(TimeSpan.FromSeconds(10));
        await idler.Closed();
    }

    [Fact]
    public async Task Forged_unreadable_and_outsized_events_are_not_passed_on()
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);

        // In order: the opponent's id, a negative number, the highest int, too much data, an array
        // in place of an object, and JSON that breaks off.
        string[] envelopes =
        [
            a.Envelope(1, b.Id),
            a.Envelope(-1),
            a.Envelope(int.MaxValue),
            a.Envelope(1, padding: 5000),
            "[1]",
            "{",
        ];
        foreach (var envelope in envelopes)
            await a.Emit("event", envelope);
        // This name is one that the relay itself announces to players, so a player must not be
        // able to send it to the other.
        await a.Emit("lostOpponent");

        Assert.Empty(await a.HeardSoFar());
        Assert.Empty(await b.HeardSoFar());
    }

    [Theory]
    [InlineData("", 0)]
    [InlineData("42[", 0)]
    [InlineData("42[7]", 0)]
    [InlineData("""42["\ud800"]""", 0)]
    [InlineData("40/admin,", 0)]
    [InlineData("""42["ping"]""", 40_000)]
    public async Task A_malformed_or_oversized_frame_ends_only_its_own_socket(string frame, int blanks)
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);

        // Trailing blanks keep the JSON valid, so the last row, 10 + 40,000 characters, can fail
        // only by its size.
        await a.SendFrame(frame + new string(' ', blanks));

        await a.Closed();
        Assert.Empty(await b.HeardSoFar());
    }

    [Theory]
    [InlineData(true, 0, 512)]
    [InlineData(false, 30_000, 1999)]
    public async Task A_flood_is_cut_short_and_its_victim_stays_connected(bool numbered, int padding, int atMost)
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);

        // The victim reads nothing meanwhile, and the flood keeps within the pace that a second allows.
        for (var sent = 1; sent <= 2000; sent++)
        {
            // One row counts from 1 to 2000 with no acknowledgement ever sent; the other repeats
            // number 0 with 30,000 characters of padding.
            await a.Emit("event", a.Envelope(numbered ? sent : 0, padding: padding));
            if (sent % 500 != 0)
                continue;
            await a.HeardSoFar();
            test.Clock.Advance(TimeSpan.FromSeconds(1));
        }

        // Something must arrive, but not the whole flood: 1999 means that at least one of the 2000
        // events was held back.
        Assert.InRange((await b.HeardSoFar()).Count, 1, atMost);
    }
}
