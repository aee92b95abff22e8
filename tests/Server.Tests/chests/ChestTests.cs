/*
 * Follows a chest from its slot to the prizes in the player's account. The request tests put a
 * chest into a slot and move the test clock to the moment when it may be opened; slotId counts
 * from 1 while ChestSlots counts from 0. The odds test rolls chests straight from the tables
 * without a server, and the refund test gives prizes inside a transaction. A last test fetches the
 * web pages that the game links to.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class ChestTests
{
    [Fact]
    public async Task One_chest_at_a_time_unlocks_across_a_restart_and_opens_once()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.ChestSlots[1] = new(3));
        await guest.Refused(Refusal.ChestNotReady(), "/shop/openTreasureChest", "slotId=2");
        var ready = (string?)(await guest.Post("/shop/unlockTreasureChest", "slotId=2"))["remainTime"];

        test.Clock.Advance(TimeSpan.FromMinutes(test.Tables.Chests[3].UnlockMinutes - 1));
        await test.Restart();
        // Asking again for a chest that is already unlocking returns the same moment: neither the
        // repeated request nor the restart begins the wait anew.
        Assert.Equal(ready, (string?)(await guest.Post("/shop/unlockTreasureChest", "slotId=2"))["remainTime"]);
        await guest.Refused(Refusal.AnotherChestUnlocking(), "/shop/unlockTreasureChest", "slotId=1");
        await guest.Refused(Refusal.ChestNotReady(), "/shop/openTreasureChest", "slotId=2");
        test.Clock.Advance(TimeSpan.FromMinutes(1));

        // The last minute is up now. One of the twenty requests gets the prizes, and the emptied
        // slot then reads 0.
        Assert.Equal(1, await guest.TwentyAtOnce("/shop/openTreasureChest", "slotId=2"));
        Assert.Equal(0, (int)(await guest.Post("/shop/getBoxInfo"))["slot2"]!);
    }

    [Fact]
    public async Task Opening_early_costs_the_price_shown_if_it_is_a_fair_one()
    {
        await using var test = await TestServer.StartAsync();
        var row = test.Tables.Chests[2];
        var (guest, half) = (await test.Guest(player => player.ChestSlots[0] = new(row.Id)), row.UnlockGems / 2);
        await guest.Refused(Refusal.PriceChanged(), "/shop/openTreasureChestWithGem", $"slotId=1&gem={half}");
        await guest.Post("/shop/unlockTreasureChest", "slotId=1");

        // Two seconds before half the wait is over, half the price is accepted and one gem less is
        // not. Before the unlock began, the same half was refused.
        test.Clock.Advance(TimeSpan.FromMinutes(row.UnlockMinutes / 2.0) - TimeSpan.FromSeconds(2));
        await guest.Refused(Refusal.PriceChanged(), "/shop/openTreasureChestWithGem", $"slotId=1&gem={half - 1}");
        var reply = await guest.Post("/shop/openTreasureChestWithGem", $"slotId=1&gem={half}");

        var player = guest.Player;
        Assert.Equal(test.Tables.Account.Gems - half, (long)reply["gem"]!);
        Assert.Equal(player.Wallet.Gold, (long)reply["asset"]!["gold"]!);
        // The piece value of a card must match the count stored on the player, which is looked up
        // by the weapon id in info[0].
        Assert.All(
            reply["result"]!["weapon"]!.AsArray(),
            card => Assert.Equal((int)card!["piece"]!, player.Weapons[(int)card["info"]![0]!].Pieces)
        );
    }

    [Fact]
    public void A_chest_holds_the_promised_items_at_the_published_odds()
    {
        // The fixed seed makes the rolls repeat from run to run. One Random serves the chests in
        // turn, so a change to one chest shifts the rolls of those after it.
        var (tables, random) = (Tables.Load(), new Random(1));
        foreach (var chest in tables.Chests)
        {
            var rolls = Enumerable.Range(0, 2000).Select(_ => chest.Roll(chest.Items, tables.Weapons, random)).ToList();
            var weapons = rolls.SelectMany(roll => roll).Where(prize => prize.Kind == PrizeKind.Weapon).ToList();

            Assert.All(
                rolls,
                roll => Assert.Equal(chest.Items, roll.DistinctBy(prize => (prize.Kind, prize.Item)).Count())
            );
            // Odds are percentages and grades start at 1, hence grade - 1. Chance still has some
            // play in 2000 rolls, so 2 points either way are allowed.
            foreach (var (grade, count) in weapons.CountBy(prize => tables.Weapons[prize.Item].Grade))
                Assert.InRange(100.0 * count / weapons.Count - chest.GradeOdds[grade - 1], -2, 2);
        }
    }

    [Fact]
    public async Task Pieces_of_a_complete_weapon_and_a_second_castle_are_refunded()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player =>
            (player.Wallet, player.Weapons[1].TotalPieces, player.Castles[1]) = (new(), 9999, 4)
        );

        var reply = await test.Server.Transact(
            guest.SessionKey,
            request => Grant.Give(request, Prize.Weapon(1, 3), Prize.Castle(1)).ToReply(request)
        );

        var (player, grant) = (guest.Player, reply["result"]!);
        Assert.Equal((0, 4), (player.Weapons[1].Pieces, player.Castles[1]));
        // The wallet began empty, so it holds just the refunds: 60 gold for 3 pieces, 20 apiece,
        // and 50 gems for the castle, whose level stays 4.
        Assert.Equal((60, 50), (player.Wallet.Gold, player.Wallet.Gems));
        Assert.Equal(
            (60, 50),
            ((int)grant["weapon"]![0]!["refund_value"]!, (int)grant["castle"]![0]!["refund_value"]!)
        );
    }

    [Theory]
    [InlineData("/update", "newer version")]
    [InlineData("/chest-odds", "<td>Wooden Chest</td>")]
    [InlineData("/privacy", "<h1>Privacy</h1>")]
    [InlineData("/terms", "<h1>Terms of use</h1>")]
    public async Task The_pages_that_the_game_links_to_are_served(string path, string excerpt)
    {
        await using var test = await TestServer.StartAsync();

        Assert.Contains(excerpt, await TestClient.Http.GetStringAsync(test.Server.Url + path));
    }
}
