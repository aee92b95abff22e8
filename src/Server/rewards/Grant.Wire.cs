/*
 * Turns a Grant into the JSON that the client reads. ToReply puts the bundle beside the wallet's
 * balances, and ToBundle sorts the items into arrays, with Shape choosing the array and the entry
 * for each. Balances and cells come from the player at the time of the call and not from the
 * Grant, so the prizes must already have been delivered.
 */
namespace Matchkeep.Server;

public sealed partial record Grant
{
    /// <summary>The grant under "result", unless it is empty, and the balances under "asset".</summary>
    public JsonObject ToReply(Request request)
    {
        var reply = new JsonObject { ["asset"] = request.Player.Wallet.ToAsset() };
        return Items.Count > 0 ? reply.With("result", ToBundle(request)) : reply;
    }

    /// <summary>The bare grant, as a battle's end lists it.</summary>
    public JsonObject ToBundle(Request request)
    {
        var bundle = new JsonObject { ["chestId"] = ChestId };
        foreach (var item in Items)
        {
            // An array is made when its first item turns up, so kinds that were not given are
            // absent from the bundle.
            var (member, entry) = Shape(request, item);
            (bundle[member] ??= new JsonArray()).AsArray().Add(entry);
        }
        return bundle;
    }

    static (string Member, JsonNode Entry) Shape(Request request, GrantedItem item)
    {
        // Follows the prize and not its refund: a refunded weapon stays under "weapon".
        var (prize, wallet, tables) = (item.Prize, request.Player.Wallet, request.Tables);
        return prize.Kind switch
        {
            PrizeKind.Weapon => ("weapon", Equipment(item, Weapons.Cells(request, tables.Weapons[prize.Item]))),
            PrizeKind.Castle => ("castle", Equipment(item, Castles.Cells(request, tables.Castles[prize.Item]))),
            PrizeKind.Gold => Currency("gold", prize, wallet.Gold),
            PrizeKind.Gems => Currency("gem", prize, wallet.Gems),
            PrizeKind.MagicTicket => Currency("skinTicket", prize, wallet.MagicTickets),
            PrizeKind.LuckyshotTicket => Currency("luckyshotTicket", prize, wallet.LuckyshotTickets),
            _ => throw new InvalidOperationException($"A grant cannot hold a {prize.Kind}."),
        };
    }

    /// <summary>
    /// Ten pieces of a complete grade 2 weapon, at a GoldPerPiece of 5, give piece 10, refund_piece
    /// 10, refund_type 2 and refund_value 100. Without a refund the last three are 0.
    /// </summary>
    static JsonObject Equipment(GrantedItem item, JsonArray cells) =>
        new()
        {
            ["itemId"] = item.Prize.Item,
            ["piece"] = item.Prize.Amount,
            ["refund_piece"] = item.Refund is null ? 0 : item.Prize.Amount,
            ["refund_type"] = (int?)item.Refund?.Kind ?? 0,
            ["refund_value"] = item.Refund?.Amount ?? 0,
            ["info"] = cells,
        };

    static (string, JsonNode) Currency(string member, Prize prize, long balance) =>
        (
            member,
            new JsonObject
            {
                ["reward"] = new JsonObject { ["type"] = (int)prize.Kind, ["value"] = prize.Amount },
                ["result"] = new JsonObject { [member] = balance },
            }
        );
}
