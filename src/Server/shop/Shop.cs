/*
 * Lists what the shop offers and sells it. Describe gathers the listing from ShopTable and the
 * player's own state, and the handlers charge from the same table. A handler first makes its
 * checks, then takes the gems or the ticket or marks the offer as claimed, and last hands the
 * prizes to Grant, whose reply carries the new balances.
 */
namespace Matchkeep.Server;

/// <summary>Chests and gold for gems, the magic chest for a ticket, and the free offer.</summary>
sealed class Shop : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/Shop/list", Describe);
        routes.Post("/Shop/buyTreasureChest", BuyChest);
        routes.Post("/Shop/gold", BuyGold);
        routes.Post("/Shop/openMagicChest", OpenMagicChest);
        routes.Post("/Shop/buySpecialProduct6", ClaimFreeOffer);
        // Gems would cost money, and nothing is sold for money.
        routes.Post("/Shop/gem", _ => throw Refusal.NotForSale());
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["shop"] = Describe(request);

    /// <summary>
    /// More than a read: DailySpecials.Describe marks the day's list as sent, so asking for the
    /// shop also ends its time as new.
    /// </summary>
    static JsonObject Describe(Request request)
    {
        var table = request.Tables.Shop;
        return new()
        {
            ["dailySpecial"] = DailySpecials.Describe(request),
            ["freeChestInfo"] = new JsonObject { ["PRICE"] = table.FreeChestPrice },
            ["chestInfo"] = Wire.Array(table.Chests, offer => Describe(offer, request.Tables.Chests[offer.Chest])),
            ["tableCoin"] = Wire.Array(table.GoldPacks, Describe),
            ["PopupStore6"] = Wire.Array(
                request.Player.FreeOfferClaimed ? [] : table.FreeOffer.Index(),
                row => row.Item.ToRow().With("ID", row.Index + 1)
            ),
        };
    }

    static JsonObject Describe(ChestOffer offer, ChestRow chest) =>
        new()
        {
            ["ID"] = chest.Id,
            ["PRICE"] = offer.Price,
            ["MAX_GRADE"] = chest.MaxGrade,
        };

    static JsonObject Describe(GoldPack pack) =>
        new()
        {
            ["NUM"] = pack.Gold,
            ["NUM_BEFORE"] = pack.UndiscountedGold,
            ["BONUS_RATE"] = pack.Discount,
            ["PRICE"] = $"{pack.Price}",
        };

    static JsonObject BuyChest(Request request)
    {
        var chest = request.Form.Row("boxId", request.Tables.Chests);

        // PriceOf gives null for a chest that is not on sale, and the refusal is then thrown
        // before any gems are spent.
        request.Player.Wallet.SpendGems(request.Tables.Shop.PriceOf(chest) ?? throw Refusal.NotForSale());
        // A bought chest yields ShopItems items, while one given as a prize is opened for Items.
        return Grant.OpenChest(request, chest, chest.ShopItems).ToReply(request);
    }

    static JsonObject BuyGold(Request request)
    {
        var packs = request.Tables.Shop.GoldPacks;
        // itemId counts from 1, so 1 picks packs[0], and the number of packs is the highest
        // allowed.
        var pack = packs[request.Form.Int("itemId", 1, packs.Length) - 1];

        request.Player.Wallet.SpendGems(pack.Price);
        return Grant.Give(request, Prize.Gold(pack.Gold)).ToReply(request);
    }

    static JsonObject OpenMagicChest(Request request)
    {
        var wallet = request.Player.Wallet;
        if (wallet.MagicTickets < 1)
            throw Refusal.NoMagicTicket();

        wallet.MagicTickets--;
        // Handed over as a prize, which Give opens at once, so the reply lists the contents.
        return Grant.Give(request, Prize.Chest(ShopTable.MagicChest)).ToReply(request);
    }

    static JsonObject ClaimFreeOffer(Request request)
    {
        if (request.Player.FreeOfferClaimed)
            throw Refusal.AlreadyClaimed();

        // From now on the listing leaves "PopupStore6" empty.
        request.Player.FreeOfferClaimed = true;
        return Grant.Give(request, request.Tables.Shop.FreeOffer).ToReply(request);
    }
}
