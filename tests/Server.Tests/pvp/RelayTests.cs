/*
 * Checks how the relay carries a match between two players: pairing, handshakes, events with their
 * acknowledgements, reconnection, and who has won when one side falls silent or leaves. Time
 * passes only by test.Clock.Advance. Before a jump the tests usually call HeardSoFar, because a
 * message that the relay had not yet handled would otherwise start its time limit after the jump.
 * Results are read through EndGame, whose win argument is only a claim and often contradicts the
 * expected outcome on purpose.
 */
namespace Matchkeep.Tests;

public class RelayTests
{
    [Fact]
    public async Task Two_waiting_players_get_the_same_seeds_each_other_and_one_host()
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Paired(test);

        foreach (var seed in new[] { "seed", "seedR", "seedB" })
            Assert.Equal((int)a.BattleStart[seed]!, (int)b.BattleStart[seed]!);
        foreach (var (me, other) in new[] { (a, b), (b, a) })
        {
            Assert.False((bool)me.BattleStart["aiBattle"]!);
            Assert.Equal(other.Id, (string?)me.BattleStart["opponentId"]);
            Assert.Equal(other.Account.Player.Nick, (string?)me.BattleStart["opponentData"]!["nick"]);
        }
        // Exactly one of the two sees a blue opponent, so the sides cannot have been given out
        // alike.
        Assert.Single([a, b], player => (string?)player.BattleStart["opponentData"]!["team"] == "blue");
    }

    [Theory]
    [InlineData("loadingDone")]
    [InlineData("onEnterInGameScene")]
    public async Task A_handshake_is_echoed_once_both_have_sent_it(string handshake)
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Paired(test);

        await a.Emit(handshake);
        // The same player sends it twice, which must not be mistaken for one from each side.
        await a.Emit(handshake);
        Assert.Empty(await a.HeardSoFar());

        await b.Emit(handshake);
        Assert.Equal([handshake], await b.HeardSoFar());
        Assert.Equal([handshake], await a.HeardSoFar());
    }

    /// <summary>
    /// The first row spells "id" with an escape and gives the number as a string, and the second
    /// repeats the id, where the last one counts. The others fail because the id is only a nested
    /// one, because a second value follows, and because the number is a fraction.
    /// </summary>
    [Theory]
    [InlineData("""{"\u0069d":"ID","seq":"2","data":{"id":"x"},"note":"\u00e9 \"q\" ü"}""", true)]
    [InlineData("""{"id":"x","id":"ID","seq":3}""", true)]
    [InlineData("""{"id":"x","seq":1,"data":{"id":"ID"}}""", false)]
    [InlineData("""{"id":"ID","seq":1} {}""", false)]
    [InlineData("""{"id":"ID","seq":1.5}""", false)]
    public async Task An_envelope_is_judged_by_its_own_members_and_passed_on_as_it_came(string written, bool passes)
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);
        var envelope = written.Replace("ID", a.Id);

        await a.Emit("event", envelope);

        // The text must match to the character, so the relay may not parse the envelope and write
        // it anew.
        if (passes)
            Assert.Equal(envelope, await b.Expect("event"));
        Assert.Empty(await b.HeardSoFar());
    }

    [Fact]
    public async Task An_acknowledged_event_is_done_with_even_if_a_late_copy_follows()
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);

        await a.Emit("event", a.Envelope(1));
        Assert.Equal(a.Envelope(1), await b.Expect("event"));
        await b.Emit("eventAck", """{"seq":1}""");
        Assert.Equal("""{"seq":1}""", await a.Expect("eventAck"));
        // The late copy is still passed on to b, but it must not start a new wait for an
        // acknowledgement.
        await a.Emit("event", a.Envelope(1));
        await b.Expect("event");

        // 31 seconds is just past the thirty that an unanswered event is allowed. Had the copy
        // counted, the match would have ended and a would have noticed.
        test.Clock.Advance(TimeSpan.FromSeconds(31));
        Assert.Empty(await a.HeardSoFar());
    }

    [Fact]
    public async Task A_player_who_returns_in_time_gets_the_seat_and_what_was_missed()
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Paired(test);
        var id = b.Id;
        // Sent before the line is cut, so that a's handshake completes the pair while b is away
        // and the echo becomes part of what b missed.
        await b.Emit("onEnterInGameScene");
        await b.Cut();
        await a.Emit("onEnterInGameScene");
        await a.Emit("event", a.Envelope(1));
        // Takes a's own echo off the line, so that the last check can demand silence.
        await a.HeardSoFar();

        test.Clock.Advance(TimeSpan.FromSeconds(14));
        await b.SignIn(reconnect: true);
        // This makes 16 seconds since the cut, past the time for which a seat is kept. The return
        // must have called that limit off.
        test.Clock.Advance(TimeSpan.FromSeconds(2));

        Assert.Equal(id, b.Id);
        Assert.Equal(["onEnterInGameScene", "event"], await b.HeardSoFar());
        Assert.Empty(await a.HeardSoFar());
    }

    [Fact]
    public async Task A_battle_start_and_a_lost_opponent_are_repeated_after_a_reconnection()
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Paired(test);
        // Kept as text because HeardSoFar replaces BattleStart when the event is repeated.
        var start = b.BattleStart.ToJsonString();
        await b.Cut();
        await a.Emit("giveup");
        // Makes sure the surrender is handled while b is still away.
        await a.HeardSoFar();

        await b.SignIn(reconnect: true);

        // b has sent no handshake yet, so the battle start is repeated although b had already
        // received it. In the test above b had entered the scene and got no second one.
        Assert.Equal(["battleStart", "lostOpponent"], await b.HeardSoFar());
        Assert.Equal(start, b.BattleStart.ToJsonString());
    }

    [Fact]
    public async Task A_player_who_left_the_queue_or_whose_line_is_down_is_not_paired()
    {
        await using var test = await TestServer.StartAsync();
        var gone = await RelayClient.Waiting(test);
        await gone.Emit("disconnect", "");
        await gone.Closed();
        var away = await RelayClient.Waiting(test);
        await away.Cut();
        var waiting = await RelayClient.Waiting(test);
        // A ticket is spent at the battle start, so a full store shows that the player with the
        // cut line was not paired.
        Assert.Equal(test.Tables.Pvp.Tickets.Cap, away.Account.Player.Pvp.Tickets.Stored);

        await away.SignIn(reconnect: true);
        // Gives the queue time to look again, well short of the five seconds after which an AI
        // rival would step in.
        test.Clock.Advance(TimeSpan.FromSeconds(1));

        Assert.Equal(away.Id, (string?)(await waiting.Started()).BattleStart["opponentId"]);
    }

    [Theory]
    [InlineData("surrenders")]
    [InlineData("leaves")]
    [InlineData("stays away")]
    [InlineData("connects anew")]
    [InlineData("reports defeat")]
    public async Task The_first_word_decides_the_one_winner_and_trophies_move_once(string loser)
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test, await test.Guest(player => player.Pvp.Trophies = 100));

        // Each arm is a task that makes a lose in its own way. Signing in anew without asking to
        // reconnect also gives the old match up.
        await (
            loser switch
            {
                "surrenders" => a.Emit("giveup"),
                "leaves" => a.Emit("disconnect", ""),
                "stays away" => StayAway(),
                "connects anew" => new RelayClient(test, a.Account).SignIn(),
                _ => a.EndGame(win: 0),
            }
        );
        await b.Expect("lostOpponent");
        // Comes after the match is decided, so it must not turn the winner into a loser.
        await b.Emit("giveup");

        var (win, loss) = (test.Tables.Pvp.Win.Trophies, test.Tables.Pvp.Loss.Trophies);
        for (var repeat = 0; repeat < 2; repeat++)
        {
            // Each claims the opposite of the truth, and the second round shows that asking again
            // moves no more trophies.
            var (lost, won) = (await a.EndGame(win: 1), await b.EndGame(win: 0));
            Assert.Equal((0, loss), ((int)lost["win"]!, (int)lost["rewardTrophy"]!));
            Assert.Equal((1, win), ((int)won["win"]!, (int)won["rewardTrophy"]!));
        }
        Assert.Equal((100 + loss, win), (a.Account.Player.Pvp.Trophies, b.Account.Player.Pvp.Trophies));

        // The seat is gone after 16 seconds, so the attempt to reconnect gets no answer but a
        // closed socket.
        async Task StayAway()
        {
            await a.Cut();
            test.Clock.Advance(TimeSpan.FromSeconds(16));
            await a.Knock(reconnect: true);
            await a.Closed();
        }
    }

    [Fact]
    public async Task Of_two_claims_made_at_once_one_wins()
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);

        var replies = await Task.WhenAll(a.EndGame(win: 1), b.EndGame(win: 1));

        // Either may win, depending on which claim is handled first, but not both and not neither.
        Assert.Single(replies, reply => (int)reply["win"]! == 1);
    }

    [Theory]
    [InlineData("acknowledgement", "b")]
    [InlineData("handshake", "b")]
    [InlineData("skipped number", "a")]
    [InlineData("both acknowledgements", null)]
    [InlineData("both handshakes", null)]
    public async Task Whoever_alone_holds_a_match_up_for_thirty_seconds_has_left_it(string silence, string? culprit)
    {
        await using var test = await TestServer.StartAsync();
        var (first, second) = (await Rich(), await Rich());
        var (a, b) = await (
            silence.Contains("handshake")
                ? RelayClient.Paired(test, first, second)
                : RelayClient.Playing(test, first, second)
        );
        // "both handshakes" has no case of its own: Paired leaves both without a handshake, and
        // that silence is the test.
        switch (silence)
        {
            case "acknowledgement":
                // b receives the event and never acknowledges it, so b is the one holding up the
                // match.
                await a.Emit("event", a.Envelope(1));
                break;
            case "handshake":
                // The first handshake is completed by both, and the second only by a, which leaves
                // the match waiting for b.
                await Task.WhenAll(a.Emit("loadingDone"), b.Emit("loadingDone"));
                await Task.WhenAll(a.Expect("loadingDone"), b.Expect("loadingDone"));
                await a.Emit("onEnterInGameScene");
                break;
            case "skipped number":
                // Number 1 is never sent. b acknowledges what it got, so the gap is a's doing.
                await a.Emit("event", a.Envelope(2));
                await a.HeardSoFar();
                await b.Emit("eventAck", """{"seq":2}""");
                break;
            case "both acknowledgements":
                await a.Emit("event", a.Envelope(1));
                await b.Emit("event", b.Envelope(1));
                break;
        }
        await Task.WhenAll(a.HeardSoFar(), b.HeardSoFar());

        // 29 seconds must not end the match: HeardSoFar throws if a socket has been closed. Two
        // more seconds then pass the limit of thirty.
        test.Clock.Advance(TimeSpan.FromSeconds(29));
        await Task.WhenAll(a.HeardSoFar(), b.HeardSoFar());
        test.Clock.Advance(TimeSpan.FromSeconds(2));

        var (win, loss) = (test.Tables.Pvp.Win.Trophies, test.Tables.Pvp.Loss.Trophies);
        foreach (var (name, player) in new[] { ("a", a), ("b", b) })
        {
            // The numbers stand for win, noWinner and trophies. With no single culprit both
            // sockets are closed and nobody wins or loses, though both claim a win below.
            var (fate, expected) =
                culprit is null ? ("closed", (0, 1, 0))
                : name == culprit ? ("closed", (0, 0, loss))
                : ("lostOpponent", (1, 0, win));
            Assert.Equal(fate, (await player.Next())?.Name ?? "closed");

            var reply = await player.EndGame(win: name == culprit ? 0 : 1);
            Assert.Equal(expected, ((int)reply["win"]!, (int)reply["noWinner"]!, (int)reply["rewardTrophy"]!));
            // Falling silent is treated like walking out and not like a surrender, which would
            // still bring gold.
            if (name == culprit)
                Assert.Equal(0, (int)reply["gainGold"]!);
        }

        // Trophies to start with make the loss visible; a guest with none would show a change of
        // 0.
        Task<TestClient> Rich() => test.Guest(player => player.Pvp.Trophies = 100);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public async Task A_slow_acknowledgement_within_thirty_seconds_of_its_event_leaves_the_match_open(bool sentLate)
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);
        if (sentLate)
        {
            // Number 2 goes ahead of number 1, which leaves a gap for 29 seconds. The late number
            // 1 must then get thirty seconds of its own, counted from its sending and not from the
            // start of the gap.
            await a.Emit("event", a.Envelope(2));
            await b.Expect("event");
            await b.HeardSoFar();
            await b.Emit("eventAck", """{"seq":2}""");
            await b.HeardSoFar();
            Assert.Equal(["eventAck"], await a.HeardSoFar());
            test.Clock.Advance(TimeSpan.FromSeconds(29));
        }
        await a.Emit("event", a.Envelope(1));
        await b.Expect("event");
        await b.HeardSoFar();

        test.Clock.Advance(TimeSpan.FromSeconds(29));
        await b.Emit("eventAck", """{"seq":1}""");
        // Waits until the relay has handled the acknowledgement, so that a's list is sure to
        // contain it.
        await b.HeardSoFar();
        Assert.Equal(["eventAck"], await a.HeardSoFar());
        // 58 seconds after the event, a time limit that the acknowledgement had failed to lift
        // would have run out.
        test.Clock.Advance(TimeSpan.FromSeconds(29));

        Assert.Empty(await a.HeardSoFar());
        Assert.Empty(await b.HeardSoFar());
        // Silence alone could also mean a match that ended unannounced. A surrender that still
        // makes b the winner proves it was open.
        await a.Emit("giveup");
        await b.Expect("lostOpponent");
        Assert.Equal(1, (int)(await b.EndGame(win: 1))["win"]!);
    }
}
