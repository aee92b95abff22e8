/*
 * Turns a grant into a list of RewardInfo and applies it to the player's data on the way. Receive
 * walks the full format: weapons, castles and emojis each update their own catalogue record while
 * the list is built, then balances, tickets and skills are taken from the entries. ReceiveBundle
 * reads the shorter battle format through the same helpers. Parts is the common reader beneath the
 * currency, ticket and skill steps, and skips entries that lack the wanted member.
 */
namespace Matchkeep.QM.Data;

/// <summary>Reads the server's grant format: lists the items, and hands each to the holder that it belongs in.</summary>
static class Grant
{
    public static List<RewardInfo> Receive(Json grant)
    {
        // The spreads run at once and in this order, so the catalogue records are already updated
        // when the balances follow.
        List<RewardInfo> items =
        [
            .. grant["weapon"].Items.Select(ReceiveWeapon),
            .. grant["castle"].Items.Select(ReceiveCastle),
            .. Amounts(grant, "gold", "gem", "skinTicket", "luckyshotTicket"),
            .. grant["emoji"].Items.Select(ReceiveEmoji),
        ];

        foreach (var result in Parts(grant, "result", "gold", "gem"))
            Account.UpdateBalances(result);
        UpdateTickets(grant, "skinTicket", ref Account.magicBoxTicket);
        UpdateTickets(grant, "luckyshotTicket", ref Account.luckyshotTicket);
        Skill.skills.AddRange(Parts(grant, "reward", "skill").Select(reward => reward["param"].AsInt));
        return items;
    }

    /// <summary>A bundle of a battle end holds only weapons, gold and gems, and reports no balances.</summary>
    public static List<RewardInfo> ReceiveBundle(Json bundle) =>
        [.. bundle["weapon"].Items.Select(ReceiveWeapon), .. Amounts(bundle, "gold", "gem")];

    static RewardInfo ReceiveWeapon(Json entry)
    {
        // An id that the catalogue does not know still yields an item to show; only the record's
        // update is skipped.
        var item = Item(RewardType.Weapon, entry, entry["piece"].AsInt, entry["refund_piece"].AsInt);
        if (WeaponList.Get(item.param) is { } weapon)
            Refresh(weapon, weapon.owned, entry);
        return item;
    }

    static RewardInfo ReceiveCastle(Json entry)
    {
        var item = Item(RewardType.Castle, entry, num: 0, entry["refund_piece"].AsInt);
        if (CastleList.Get(item.param) is { } castle)
            Refresh(castle, castle.owned, entry);
        return item;
    }

    static RewardInfo ReceiveEmoji(Json entry)
    {
        // An emoji has no piece count, so the mere presence of refund_type sets refund_piece to 1,
        // which marks a duplicate.
        var item = Item(RewardType.Emoji, entry, num: 1, refundPieces: entry.Has("refund_type") ? 1 : 0);
        Emoji.list.AtPosition(item.param)?.available = true;
        return item;
    }

    /// <summary>
    /// The caller reads wasOwned before SetData can change it. A record already marked new stays
    /// so, even when a second copy arrives.
    /// </summary>
    static void Refresh(CatalogueItem record, bool wasOwned, Json entry)
    {
        record.newItem |= !wasOwned;
        record.SetData(entry["info"]);
    }

    static RewardInfo Item(RewardType type, Json entry, int num, int refundPieces) =>
        new()
        {
            type = type,
            num = num,
            param = entry["itemId"].AsInt,
            refund_piece = refundPieces,
            refund_type = entry["refund_type"].AsRewardType,
            refund_value = entry["refund_value"].AsInt,
        };

    static IEnumerable<RewardInfo> Amounts(Json grant, params string[] kinds) =>
        Parts(grant, "reward", kinds)
            .Select(reward => new RewardInfo { type = reward["type"].AsRewardType, num = reward["value"].AsInt });

    /// <summary>
    /// The server's count replaces the held one and is not added to it: results of 4 and then 5
    /// leave 5. Without a count, held keeps its value.
    /// </summary>
    static void UpdateTickets(Json grant, string kind, ref int held)
    {
        foreach (var result in Parts(grant, "result", kind))
            if (result.Has(kind, out var count))
                held = count.AsInt;
    }

    /// <summary>One member of every entry of the given kinds, where the entry has it.</summary>
    static IEnumerable<Json> Parts(Json grant, string member, params string[] kinds) =>
        kinds.SelectMany(kind => grant[kind].Items).Select(entry => entry[member]).Where(part => part.Exists);
}
