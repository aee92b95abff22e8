/*
 * Buys from the shop over HTTP and compares the stored wallet with what the shop's own replies
 * announced. Prices, amounts and weapon numbers are mostly read from those replies, so the tests
 * follow the tables when these change. Wallets are edited directly in storage to reach exact
 * limits, and bursts of twenty requests show that limits hold under concurrency. SpecialsOf, Order
 * and BuyOnce carry the steps that the tests share.
 */
using System.Text.Json.Nodes;
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class ShopTests
{
    const string BuySpecial = "/Shop/buyDirectPurchaseItem";
    const string RenewSpecials = "/Shop/refreshDirectPurchaseItem";

    [Fact]
    public async Task Every_chest_and_pack_costs_the_price_shown_and_holds_what_it_promises()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        var shop = (await guest.Post("/account/infos"))["shop"]!;
        var chests = shop["chestInfo"]!.AsArray().Select(row => (Id: (int)row!["ID"]!, Price: (int)row["PRICE"]!));

        // The free chest is listed apart from the others, with a price of its own, and is bought
        // here as chest 1.
        foreach (var (id, price) in chests.Append((1, (int)shop["freeChestInfo"]!["PRICE"]!)))
        {
            var grant = await BuyOnce(guest, price, "/Shop/buyTreasureChest", $"boxId={id}");
            Assert.Equal(id, (int)grant["chestId"]!);
            // Counts the entries of every array in the grant. Plain values such as chestId become
            // null in the cast, and Sum skips nulls.
            Assert.Equal(id == 3 ? 5 : 6, grant.AsObject().Sum(kind => (kind.Value as JsonArray)?.Count));
        }
        foreach (var (index, pack) in shop["tableCoin"]!.AsArray().Index())
        {
            var before = guest.Player.Wallet.Gold;
            // Packs are numbered from 1 while Index counts from 0. PRICE is text here, unlike the
            // numeric price of a chest.
            await BuyOnce(guest, int.Parse((string)pack!["PRICE"]!), "/Shop/gold", $"itemId={index + 1}");
            Assert.Equal(before + (int)pack["NUM"]!, guest.Player.Wallet.Gold);
        }
        // The magic chest cannot be bought on this route; the next test opens it with tickets
        // instead.
        await guest.Refused(Refusal.NotForSale(), "/Shop/buyTreasureChest", $"boxId={ShopTable.MagicChest}");
        await guest.Refused(Refusal.NotForSale(), "/Shop/gem", "itemId=1");
    }

    [Fact]
    public async Task Twenty_requests_at_once_spend_no_more_than_there_is()
    {
        await using var test = await TestServer.StartAsync();
        var price = test.Tables.Shop.GoldPacks[0].Price;
        // Enough for three packs with one gem over, so a fourth purchase or a wrong price would
        // show in the final balance.
        var guest = await test.Guest(player => (player.Wallet.Gems, player.Wallet.MagicTickets) = (3 * price + 1, 2));

        Assert.Equal(3, await guest.TwentyAtOnce("/Shop/gold", "itemId=1"));
        Assert.Equal(2, await guest.TwentyAtOnce("/Shop/openMagicChest"));
        Assert.Equal((1, 0), (guest.Player.Wallet.Gems, guest.Player.Wallet.MagicTickets));
    }

    [Fact]
    public async Task The_free_offer_is_given_once_even_across_a_restart()
    {
        await using var test = await TestServer.StartAsync();
        // An empty wallet makes the final balance equal to the offer alone.
        var guest = await test.Guest(player => player.Wallet = new());
        // The rows are read before the claim because the list is empty afterwards.
        var rows = (await guest.Post("/Shop/list"))["PopupStore6"]!;

        Assert.Equal(1, await guest.TwentyAtOnce("/Shop/buySpecialProduct6"));
        // The new server has only the data folder to go by, so the claim must have been stored.
        await test.Restart();

        await guest.Refused(Refusal.AlreadyClaimed(), "/Shop/buySpecialProduct6");
        Assert.Empty((await guest.Post("/Shop/list"))["PopupStore6"]!.AsArray());
        Assert.Equal(
            ((long)rows[0]!["NUM"]!, (long)rows[1]!["NUM"]!),
            (guest.Player.Wallet.Gems, guest.Player.Wallet.Gold)
        );
    }

    [Fact]
    public async Task A_special_sells_five_pieces_at_its_price_and_none_of_a_completed_weapon()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest(player => player.Wallet.Gems = 1000);
        var specials = await SpecialsOf(guest);
        // Slot 2's weapon gets enough pieces to be complete, so its refusal comes from the weapon
        // and not from the stock.
        guest.Edit(player => player.Weapons[(int)specials["NUM_2"]!] = new() { TotalPieces = 100_000 });

        Assert.Equal(5, await guest.TwentyAtOnce(BuySpecial, Order(specials, 3)));
        // Being told SoldOut, not NotEnoughGems, shows that the limit of five stopped the other
        // fifteen.
        await guest.Refused(Refusal.SoldOut(), BuySpecial, Order(specials, 3));
        await guest.Refused(Refusal.AtHighestLevel(), BuySpecial, Order(specials, 2));

        Assert.Equal(1000 - 5 * (int)specials["PRICE_3"]!, guest.Player.Wallet.Gems);
        Assert.Equal(5, guest.Player.Weapons[(int)specials["NUM_3"]!].Pieces);
        Assert.Equal(5, (int)(await SpecialsOf(guest))["COUNT_3"]!);
    }

    [Fact]
    public async Task The_specials_are_renewed_once_on_request_and_again_each_day()
    {
        await using var test = await TestServer.StartAsync();
        var guest = await test.Guest();
        var first = await SpecialsOf(guest);
        var renewed = await guest.Post(RenewSpecials);
        await guest.Refused(Refusal.DailyLimitReached(), RenewSpecials);
        // An order names the weapon the client saw, so one built from the replaced list no longer
        // matches.
        await guest.Refused(Refusal.OfferEnded(), BuySpecial, Order(first, 1));
        // This purchase gives slot 1 a count, so the zero expected of the next day's list proves a
        // reset.
        await guest.Post(BuySpecial, Order(renewed, 1));

        test.Clock.Advance(TimeSpan.FromDays(1));
        await guest.Refused(Refusal.OfferEnded(), BuySpecial, Order(renewed, 1));
        var next = await SpecialsOf(guest);

        Assert.Equal((true, false, true), ((bool)first["newList"]!, (bool)renewed["newList"]!, (bool)next["newList"]!));
        Assert.Equal((1, 0, 0), ((int)renewed["refresh"]!, (int)next["refresh"]!, (int)next["COUNT_1"]!));
        // The clock starts at noon on 8 January and has moved one day, so the list ends at the
        // midnight after 9 January.
        Assert.Equal("2030-01-10 00:00:00", (string?)next["timeEnd"]);
    }

    static async Task<JsonNode> SpecialsOf(TestClient guest) => (await guest.Post("/Shop/list"))["dailySpecial"]!;

    static string Order(JsonNode specials, int slot) => $"index={slot}&type=4&value={specials[$"NUM_{slot}"]}";

    /// <summary>Sees one gem less refused and the exact price taken, and returns the grant.</summary>
    static async Task<JsonNode> BuyOnce(TestClient guest, int price, string path, string fields)
    {
        guest.Edit(player => player.Wallet.Gems = price - 1);
        await guest.Refused(Refusal.NotEnoughGems(), path, fields);
        guest.Edit(player => player.Wallet.Gems = price);
        var grant = (await guest.Post(path, fields))["result"]!;
        // The price empties the wallet exactly, so what remains must be the gems the purchase
        // itself granted, or 0 if it granted none.
        Assert.Equal((long?)grant["gem"]?[0]!["reward"]!["value"] ?? 0, guest.Player.Wallet.Gems);
        return grant;
    }
}
