/*
 * Checks the rules of player battles: who is matched, what a match costs, what it pays and to
 * whom. A match runs over two channels: RelayClient queues, pairs and plays over the websocket,
 * and the result is then claimed over HTTP through EndGame. Amounts are compared with
 * test.Tables.Pvp, so a change of balance in the tables needs no change here. Paid reads a reply
 * and Gained a change in the account, both as a PvpPay, so that the two can be held against the
 * same expected value.
 */
using System.Text.Json.Nodes;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public class PvpRulesTests
{
    [Fact]
    public async Task A_lone_player_meets_an_AI_rival_of_their_own_strength_after_five_seconds()
    {
        await using var test = await TestServer.StartAsync();
        var account = await test.Guest(player => player.Weapons[4] = new() { Level = 7 });
        var client = await RelayClient.Waiting(test, account, Deck(first: 4));
        // The two steps stop at 4.5 and 5.5 seconds, on either side of the five-second limit.
        test.Clock.Advance(TimeSpan.FromSeconds(4.5));
        Assert.Empty(await client.HeardSoFar());

        test.Clock.Advance(TimeSpan.FromSeconds(1));
        var start = (await client.Started()).BattleStart;
        // An AI rival sends no handshake, so the player's own must be enough to get the echo.
        await client.Emit("onEnterInGameScene");
        await client.Expect("onEnterInGameScene");

        var rival = start["opponentData"]!;
        var weapons = Enumerable
            .Range(1, 5)
            .Select(slot => test.Tables.Weapons[int.Parse($"{rival[$"WeaponId{slot}"]}")]);
        Assert.True((bool)start["aiBattle"]!);
        // Slots 1 to 5 hold classes 1 to 5, and only the first is of grade 2, just as only the
        // first weapon of the player's deck departs from the default one.
        Assert.Equal([(1, 2), (2, 1), (3, 1), (4, 1), (5, 1)], weapons.Select(row => (row.Class, row.Grade)));
        // 7 is the level stored for weapon 4. The deck text claims 20, so the rival is modelled on
        // the account and not on the claim.
        Assert.Equal("7", $"{rival["WeaponLevel1"]}");
        Assert.InRange(float.Parse($"{rival["DelayMin"]}"), 0.5, float.Parse($"{rival["DelayMax"]}"));
        Assert.Equal(1, (int)(await client.EndGame(win: 1))["win"]!);
    }

    [Fact]
    public async Task The_opponent_is_shown_the_stored_name_and_levels_whatever_was_described()
    {
        await using var test = await TestServer.StartAsync();
        var account = await test.Guest(player => player.Weapons[1].Level = 3);
        // Deck claims the name Champion and level 20 for weapon and castle, against a stored
        // weapon level of 3 and castle level of 1.
        using var boaster = await RelayClient.Waiting(test, account, Deck());

        var seen = (await (await RelayClient.Waiting(test)).Started()).BattleStart["opponentData"]!;

        Assert.Equal(
            (account.Player.Nick, "3", "1"),
            ($"{seen["nick"]}", $"{seen["WeaponLevel1"]}", $"{seen["CastleLevel"]}")
        );
    }

    /// <summary>
    /// The rows with a ticket fail by their deck, and the last has a legal deck but no ticket.
    /// Weapon 11 is also the fixed second weapon of Deck, hence the clash of classes.
    /// </summary>
    [Theory]
    [InlineData(4, 1, 1)] // not owned
    [InlineData(11, 1, 1)] // two of one class
    [InlineData(9999, 1, 1)]
    [InlineData(1, 2, 1)] // a castle that is not owned
    [InlineData(1, 1, 0)]
    public async Task An_illegal_deck_or_no_ticket_gets_no_match(int firstWeapon, int castle, int tickets)
    {
        await using var test = await TestServer.StartAsync();
        using var client = new RelayClient(test, await test.Guest(player => player.Pvp.Tickets.Stored = tickets));
        await client.SignIn();

        await client.Emit("matchStart", Deck(firstWeapon, castle));

        // The refusal shows only as a closed socket, with no event before it.
        await client.Closed();
        Assert.Equal(tickets, client.Account.Player.Pvp.Tickets.Stored);
    }

    [Fact]
    public async Task A_ticket_is_checked_at_begin_spent_at_the_battle_start_and_grows_back()
    {
        await using var test = await TestServer.StartAsync();
        var account = await test.Guest(player => player.Pvp.Tickets.Stored = 1);
        Assert.NotEmpty((await account.Post("/pvp/beginGame"))["waveList"]!.AsArray());
        // A second begin on the only ticket succeeds, which shows that the first one did not spend
        // it.
        await account.Post("/pvp/beginGame");

        // The battle start inside Paired is what takes the ticket. The other player is a guest
        // made there.
        await RelayClient.Paired(test, account);

        Assert.Equal(0, (int)(await account.Post("/account/info"))["stamina"]!["ticketPVP"]!);
        Assert.Equal(0, (int)(await account.Post("/account/infos"))["pvpinfo"]!["info"]!["ticket"]!);
        await account.Refused(Refusal.NoTicket(), "/pvp/beginGame");
        // One period brings back one ticket, just enough for the next begin.
        test.Clock.Advance(test.Tables.Pvp.Tickets.Period);
        await account.Post("/pvp/beginGame");
    }

    [Fact]
    public async Task A_win_pays_once_raises_the_tier_and_enters_the_ranking()
    {
        await using var test = await TestServer.StartAsync();
        var table = test.Tables.Pvp;
        // One trophy short of the threshold, so that the win has to carry the player over it.
        var account = await test.Guest(player => player.Pvp.Trophies = table.Tiers[1] - 1);
        var gold = account.Player.Wallet.Gold;
        var (winner, loser) = await RelayClient.Playing(test, account);

        var reply = await winner.EndGame(win: 1);
        // The restart comes between two identical claims, so the second can be answered only from
        // what was stored.
        await test.Restart();

        Assert.True(JsonNode.DeepEquals(reply, await winner.EndGame(win: 1)));
        // Gold is added once although the win was claimed twice. EndGame reports wave 3, for which
        // two waves are paid.
        Assert.Equal(gold + table.Win.Gold + 2 * table.GoldPerWave, account.Player.Wallet.Gold);
        Assert.Equal((2, table.Win.Points, 1), (account.Player.Tier, account.Player.Pvp.Points, (int)reply["rank"]!));
        // The late claim of a win does not overturn the result. The trophy change is 0 because a
        // fresh guest has none to lose.
        var lost = await loser.EndGame(win: 1);
        Assert.Equal((0, 0, 2), ((int)lost["win"]!, (int)lost["rewardTrophy"]!, (int)lost["rank"]!));
    }

    [Fact]
    public async Task A_loser_who_asks_first_is_already_ranked_below_the_winner()
    {
        await using var test = await TestServer.StartAsync();
        var (_, loser) = await RelayClient.Playing(test);

        // A reported defeat settles the match at once, so the rank is right although the winner
        // has not yet asked.
        var reply = await loser.EndGame(win: 0);

        Assert.Equal((0, 2), ((int)reply["noWinner"]!, (int)reply["rank"]!));
    }

    [Fact]
    public async Task A_player_who_walks_out_loses_trophies_without_asking_for_the_result()
    {
        await using var test = await TestServer.StartAsync();
        var (leaver, other) = await RelayClient.Playing(test, await test.Guest(player => player.Pvp.Trophies = 50));

        await leaver.Emit("disconnect", "");
        await other.Expect("lostOpponent");
        await test.Restart();

        // Loss.Trophies is a negative number and is therefore added. No EndGame is called, so the
        // loss must have been booked on leaving, and stored, to be there after the restart.
        Assert.Equal(50 + test.Tables.Pvp.Loss.Trophies, leaver.Account.Player.Pvp.Trophies);
    }

    [Theory]
    [InlineData("disconnect", false)] // the pause dialog's way out
    [InlineData("cut", false)] // a closed window, once its seat is given up
    [InlineData("giveup", true)] // a surrender, which counts as a defeat
    public async Task Whoever_leaves_a_match_gets_nothing_for_it_and_the_winner_the_usual(string way, bool isDefeat)
    {
        await using var test = await TestServer.StartAsync();
        var table = test.Tables.Pvp;
        var (quitter, winner) = await RelayClient.Playing(test, await test.Guest(player => player.Pvp.Trophies = 50));
        // Gained needs this object to keep its old values while a later read of Player gives the
        // new ones.
        var before = quitter.Account.Player;

        if (way == "cut")
        {
            await quitter.Cut();
            // A cut line keeps its seat for a while in case the player returns; 16 seconds is past
            // that time.
            test.Clock.Advance(TimeSpan.FromSeconds(16));
        }
        else
            await quitter.Emit(way, "");
        await winner.Expect("lostOpponent");

        var forfeited = new PvpPay
        {
            Trophies = table.Loss.Trophies,
            Gold = 0,
            Exp = 0,
            Points = 0,
            PassPoints = 0,
        };
        // A surrender is paid like a defeat that was played out, including the gold for two waves.
        // The other ways out cost the same trophies and bring nothing.
        var due = isDefeat ? table.Loss with { Gold = table.Loss.Gold + 2 * table.GoldPerWave } : forfeited;
        // The quitter claims a win, and is still paid by the way the match was left. The next
        // check makes sure that the account moved by just what the reply says.
        Assert.Equal(due, Paid(await quitter.EndGame(win: 1)));
        Assert.Equal(due, Gained(before, quitter.Account.Player));
        Assert.Equal(
            table.Win with
            {
                Gold = table.Win.Gold + 2 * table.GoldPerWave,
            },
            Paid(await winner.EndGame(win: 1))
        );
    }

    [Fact]
    public async Task A_restart_in_mid_match_makes_nobody_the_winner_and_no_match_pays_nothing()
    {
        await using var test = await TestServer.StartAsync();
        var (a, b) = await RelayClient.Playing(test);
        var idler = await test.Guest();
        var gold = idler.Player.Wallet.Gold;
        await test.Restart();

        foreach (var account in new[] { a.Account, b.Account, idler })
        {
            // Both the win and the nine waves are claimed without a match to back them, so neither
            // may count.
            Assert.Equal(0, (int)(await account.Post("/pvp/endGame", "win=1&wave=9&waveIndex=1"))["win"]!);
            Assert.Equal(0, account.Player.Pvp.Trophies);
        }
        Assert.Equal((gold, 0), (idler.Player.Wallet.Gold, idler.Player.BattlesPlayed));
    }

    [Fact]
    public async Task A_milestone_and_the_point_chest_are_each_given_once_when_earned()
    {
        await using var test = await TestServer.StartAsync();
        var (trophies, gems) = test.Tables.Pvp.Milestones.First();
        var account = await test.Guest();
        var before = account.Player.Wallet.Gems;
        await account.Refused(Refusal.NotEarned(), "/pvp/getTrophyReward", $"trophy={trophies}");
        await account.Refused(Refusal.NotEarned(), "/pvp/getPointReward");
        // Both values are set exactly to their limits, so reaching a limit must be enough. The
        // trophies are the best ever reached, not the present ones.
        account.Edit(player =>
            (player.Pvp.BestTrophies, player.Pvp.Points) = (trophies, test.Tables.Pvp.PointsPerChest)
        );

        // A number that is no milestone is an unknown item, even for a player who has passed it; a
        // real milestone not yet reached is refused above as not earned.
        await account.Refused(Refusal.UnknownItem(), "/pvp/getTrophyReward", $"trophy={trophies - 1}");
        // Of twenty simultaneous requests one may succeed, and the gems below must have been added
        // only once.
        Assert.Equal(1, await account.TwentyAtOnce("/pvp/getTrophyReward", $"trophy={trophies}"));
        Assert.Equal(before + gems, account.Player.Wallet.Gems);
        Assert.Equal(1, (int)(await account.Post("/account/infos"))["rewardPVP"]![0]!["acquired"]!);
        Assert.Equal(1, await account.TwentyAtOnce("/pvp/getPointReward"));
    }

    static PvpPay Paid(JsonNode reply) =>
        new()
        {
            Trophies = (int)reply["rewardTrophy"]!,
            Gold = (int)reply["gainGold"]!,
            Exp = (int)reply["gainExp"]!,
            Points = (int)reply["rewardPVPPoint"]!,
            PassPoints = (int)reply["battlePoint"]!,
        };

    /// <summary>
    /// Gold is subtracted before the cast to int, so only the difference has to fit.
    /// </summary>
    static PvpPay Gained(Player before, Player after) =>
        new()
        {
            Trophies = after.Pvp.Trophies - before.Pvp.Trophies,
            Gold = (int)(after.Wallet.Gold - before.Wallet.Gold),
            Exp = after.Exp - before.Exp,
            Points = after.Pvp.Points - before.Pvp.Points,
            PassPoints = after.Pass.Points - before.Pass.Points,
        };

    /// <summary>
    /// By default a deck that a fresh guest may play, with one weapon of each class. The name and
    /// the levels are boasts that the server should not believe. With the doubled dollar sign, only
    /// doubled braces are filled in and single ones stay part of the JSON.
    /// </summary>
    static string Deck(int first = 1, int castle = 1) =>
        $$"""
            {"nick":"Champion","WeaponId1":"{{first}}","WeaponLevel1":"20","WeaponId2":"11","WeaponId3":"21",
             "WeaponId4":"31","WeaponId5":"41","CastleId":"{{castle}}","CastleLevel":"20"}
            """;
}
