/*
 * Checks what an account owns, what it may buy or upgrade, and what its decks hold. Player state
 * is set while the guest is created, requests then go through the server, and the outcome is read
 * from the reply or from guest.Player. Prices and level limits come from the tables, so these
 * tests follow a change of tuning, while starting ids and refusal codes are written out.
 */
using System.Text.Json.Nodes;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class EquipmentTests
{
    [Fact]
    public async Task A_new_account_owns_its_starting_deck_and_a_development_one_everything()
    {
        await using var test = await TestServer.StartAsync();
        var infos = await (await test.Guest()).Post("/account/infos");
        Assert.Equal([1, 11, 21, 31, 41], Owned(infos["weapon"]!, cells: 26, flag: 20));
        Assert.Equal([1], Owned(infos["castle"]!, cells: 20, flag: 16));

        await test.Restart(options => options with { Dev = true });
        infos = await (await test.Guest()).Post("/account/infos");
        Assert.Equal(50, Owned(infos["weapon"]!, cells: 26, flag: 20).Count());

        // The list arrives as a string of JSON inside the reply and has to be parsed once more.
        // Only rows of the given length count; cell 0 is the id, and a 1 in the flag cell marks
        // the item as owned.
        static IEnumerable<int> Owned(JsonNode text, int cells, int flag) =>
            from row in JsonNode.Parse((string)text!)!.AsArray()
            where row!.AsArray().Count == cells && (int)row[flag]! == 1
            select (int)row![0]!;
    }

    [Fact]
    public async Task Twenty_purchases_at_once_never_overdraw()
    {
        await using var test = await TestServer.StartAsync();
        var (tuning, castle) = (test.Tables.Tuning, test.Tables.Castles[2]);
        var guest = await test.Guest(player =>
        {
            // Gold is one short of three upgrades, so two pass and the third price less 1 is left.
            // Gems would pay for three castles, so ownership, not money, stops the second
            // purchase. The pieces set below are plentiful, which keeps gold the only limit on
            // upgrades.
            player.Wallet = new() { Gold = tuning.WeaponLevelupCost[..3].Sum() - 1, Gems = castle.Price * 3 };
            player.Weapons[1].Pieces = 1000;
        });

        Assert.Equal(2, await guest.TwentyAtOnce("/weapon/upgrade", "itemId=1"));
        Assert.Equal(1, await guest.TwentyAtOnce("/castle/buy", "itemId=2"));

        var player = guest.Player;
        Assert.Equal((tuning.WeaponLevelupCost[2] - 1, castle.Price * 2), (player.Wallet.Gold, player.Wallet.Gems));
        Assert.Equal(
            (3, 1000 - tuning.WeaponLevelupPieces[..2].Sum()),
            (player.Weapons[1].Level, player.Weapons[1].Pieces)
        );
    }

    /// <summary>
    /// Code 401 answers for items not owned, 402 for weapon 11, which is set to its top level
    /// below, and 404 for castle 1, which a new account already has. The remaining rows meet the
    /// empty wallet.
    /// </summary>
    [Theory]
    [InlineData("/weapon/upgrade", "itemId=2", 401)]
    [InlineData("/weapon/upgrade", "itemId=11", 402)]
    [InlineData("/weapon/upgrade", "itemId=1", 403)]
    [InlineData("/castle/upgrade", "itemId=2", 401)]
    [InlineData("/castle/upgrade", "itemId=1", 1101)]
    [InlineData("/castle/buy", "itemId=1", 404)]
    [InlineData("/castle/buy", "itemId=2", 1102)]
    [InlineData("/deck/setDeckItem", "deckId=1&itemType=4&itemId=2", 401)]
    [InlineData("/deck/setDeckItem", "deckId=1&itemType=5&itemId=2", 401)]
    public async Task What_is_not_owned_or_not_affordable_is_refused(string path, string fields, int code)
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player =>
        {
            player.Wallet = new();
            player.Weapons[11].Level = test.Tables.Weapons[11].MaxLevel;
        });

        Assert.Equal(code, (await guest.Send(path, fields)).Code);
    }

    [Fact]
    public async Task A_weapon_takes_its_class_slot_in_one_deck_which_others_then_see()
    {
        // Development accounts own everything, so weapon 25 and castle 3 need no grant.
        await using var test = await TestServer.StartAsync(dev: true);
        var (ann, bob) = (await test.Guest(player => player.Weapons[25].Level = 7), await test.Guest());

        var reply = await ann.Post("/deck/setDeckItem", "deckId=2&itemType=4&itemId=25");
        await ann.Post("/deck/setDeckItem", "deckId=2&itemType=5&itemId=3");

        var info = await ann.Post("/account/info");
        var profile = (await bob.Post("/account/getUserInfo", $"nick={info["nick"]}"))["info"]!;
        // Weapon 25 goes to the third slot and pushes out 21. Deck 1 keeps its 21, so the 25 that
        // Bob sees comes from deck 2, the one just changed.
        Assert.Equal((25, 21), ((int)reply["weaponId3"]!, (int)reply["prevItemId"]!));
        Assert.Equal((21, 3), ((int)info["deck"]!["weaponId3"]!, (int)info["deck2"]!["castleId"]!));
        Assert.Equal((25, 7), ((int)profile["weaponId3"]!, (int)profile["wLevel3"]!));
    }
}
