namespace Matchkeep.Server;

/// <summary>One thing given. With a refund, it was a duplicate and the refund was given in its place.</summary>
public sealed record GrantedItem(Prize Prize, Prize? Refund = null);

/// <summary>The receipt of prizes that a player has been given. It can be stored, to repeat a reply.</summary>
public sealed partial record Grant(int ChestId, IReadOnlyList<GrantedItem> Items)
{
    /// <summary>Gives prizes to the request's player. Chests among them are opened.</summary>
    public static Grant Give(Request request, params IEnumerable<Prize> prizes)
    {
        var (chestId, contents) = (0, new List<Prize>());
        foreach (var prize in prizes)
        {
            if (prize.Kind != PrizeKind.Chest)
            {
                contents.Add(prize);
                continue;
            }
            chestId = prize.Item;
            var chest = request.Tables.Chests[chestId];
            for (var i = 0; i < prize.Amount; i++)
                contents.AddRange(Open(request, chest, chest.Items));
        }
        return Deliver(request, chestId, contents);
    }

    /// <summary>Opens a chest for as many items as the screen that offers it has promised.</summary>
    public static Grant OpenChest(Request request, ChestRow chest, int items) =>
        Deliver(request, chest.Id, Open(request, chest, items));

    static List<Prize> Open(Request request, ChestRow chest, int items) =>
        chest.Roll(items, request.Tables.Weapons, request.Luck);

    static Grant Deliver(Request request, int chestId, IEnumerable<Prize> prizes) =>
        new(
            chestId,
            [
                .. prizes
                    .GroupBy(prize => (prize.Kind, prize.Item))
                    .Select(alike => alike.First() with { Amount = alike.Sum(prize => prize.Amount) })
                    .Select(prize => Deliver(request, prize)),
            ]
        );

    static GrantedItem Deliver(Request request, Prize prize)
    {
        var refund = request.Tables.Refunds.For(request, prize);
        Add(request.Player, refund ?? prize);
        return new(prize, refund);
    }

    static void Add(Player player, Prize prize)
    {
        switch (prize.Kind)
        {
            case PrizeKind.Gems:
                player.Wallet.Gems += prize.Amount;
                break;
            case PrizeKind.Gold:
                player.Wallet.Gold += prize.Amount;
                break;
            case PrizeKind.MagicTicket:
                player.Wallet.MagicTickets += prize.Amount;
                break;
            case PrizeKind.LuckyshotTicket:
                player.Wallet.LuckyshotTickets += prize.Amount;
                break;
            case PrizeKind.Castle:
                player.Castles[prize.Item] = 1;
                break;
            case PrizeKind.Weapon:
                var weapon = player.Weapons[prize.Item] = player.Weapons.GetValueOrDefault(prize.Item) ?? new();
                weapon.Pieces += prize.Amount;
                weapon.TotalPieces += prize.Amount;
                break;
        }
    }
}
