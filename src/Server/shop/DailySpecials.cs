/*
 * Keeps a player's own list of daily weapon offers in Player.Specials. OnNewDay draws the list,
 * Renew replaces it once a day, Buy sells one piece from a slot, and Describe reports it here and
 * in the shop's listing. Draw shuffles the weapons and then sorts them stably, with false before
 * true, so chance decides only between equals: an unfinished weapon that was just on offer still
 * beats a complete one that was not.
 */
namespace Matchkeep.Server;

/// <summary>Three weapons a day whose pieces are sold for gems.</summary>
sealed class DailySpecials : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/Shop/buyDirectPurchaseItem", Buy);
        routes.Post("/Shop/refreshDirectPurchaseItem", Renew);
    }

    /// <summary>
    /// Draw still sees the old offers, because the new list is assigned only after it returns. The
    /// new list also resets Renewed and Sent.
    /// </summary>
    public override void OnNewDay(Request request) => request.Player.Specials = new() { Offers = Draw(request) };

    public static JsonObject Describe(Request request)
    {
        var specials = request.Player.Specials;
        var reply = new JsonObject
        {
            ["timeEnd"] = Wire.Time(request.NextDayStart),
            ["newList"] = !specials.Sent,
            ["refresh"] = Wire.Flag(specials.Renewed),
        };
        foreach (var (index, offer) in specials.Offers.Index())
        {
            var number = index + 1;
            reply[$"TYPE_{number}"] = (int)PrizeKind.Weapon;
            reply[$"NUM_{number}"] = offer.WeaponId;
            reply[$"COUNT_{number}"] = offer.Bought;
            reply[$"PRICE_{number}"] = request.Tables.Shop.PiecePriceOf(request.Tables.Weapons[offer.WeaponId]);
        }
        // Set after "newList" has been read, so the day's first description says true and later
        // ones, such as the reply to a purchase, say false.
        specials.Sent = true;
        return reply;
    }

    // The request names the weapon as well as the slot, so that yesterday's screen cannot buy today's offer.
    static JsonObject Buy(Request request)
    {
        var offers = request.Player.Specials.Offers;
        // Slots count from 1 on the wire: index 2 means offers[1].
        var index = request.Form.Int("index", 1, offers.Count) - 1;
        var weapon = request.Form.Row("value", request.Tables.Weapons);
        if ((PrizeKind)request.Form.Int("type") != PrizeKind.Weapon)
            throw Refusal.UnknownItem();
        if (offers[index].WeaponId != weapon.Id)
            throw Refusal.OfferEnded();
        if (offers[index].Bought >= Special.Stock)
            throw Refusal.SoldOut();
        // A piece of a complete weapon would be refunded as gold, so the sale is refused before
        // gems are taken.
        if (Weapons.IsComplete(request, weapon))
            throw Refusal.AtHighestLevel();

        // Throws if the gems fall short, before the sale is counted or the piece given.
        request.Player.Wallet.SpendGems(request.Tables.Shop.PiecePriceOf(weapon));
        offers[index] = offers[index] with { Bought = offers[index].Bought + 1 };
        return Grant.Give(request, Prize.Weapon(weapon.Id, 1)).ToReply(request).With("dailySpecial", Describe(request));
    }

    static JsonObject Renew(Request request)
    {
        var specials = request.Player.Specials;
        if (specials.Renewed)
            throw Refusal.DailyLimitReached();

        (specials.Offers, specials.Renewed) = (Draw(request), true);
        return Describe(request);
    }

    /// <summary>Where there is a choice: weapons that the player still needs pieces of, and that were not just on offer.</summary>
    static List<Special> Draw(Request request) =>
        [
            .. request.Tables.Shop.SpecialGrades.Select(grades =>
                request
                    .Tables.Weapons.Where(weapon => grades.Contains(weapon.Grade))
                    .Shuffle()
                    .OrderBy(weapon => Weapons.IsComplete(request, weapon))
                    .ThenBy(weapon => request.Player.Specials.Offers.Exists(offer => offer.WeaponId == weapon.Id))
                    .Select(weapon => new Special(weapon.Id))
                    .First()
            ),
        ];
}
