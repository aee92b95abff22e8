namespace Matchkeep.Server;

/// <summary>The steps and the reply that the upgrades of all kinds of equipment share.</summary>
static class Upgrades
{
    /// <summary>Takes an item one level up, for the gold and pieces that leaving its level costs.</summary>
    public static JsonObject WithPieces(Player player, int id, OwnedItem item, Func<int, UpgradeCost?> costOf)
    {
        var cost = costOf(item.Level) ?? throw Refusal.AtHighestLevel();

        item.SpendPieces(cost.Pieces);
        player.Wallet.SpendGold(cost.Gold);
        item.Level++;

        var next = costOf(item.Level) ?? default;
        return Reply(
            player,
            Item(id, item.Level, next.Gold).With("cur_piece", item.Pieces).With("needed_piece", next.Pieces)
        );
    }

    public static JsonObject Reply(Player player, JsonObject item) =>
        new()
        {
            ["gold"] = player.Wallet.Gold,
            ["cash"] = player.Wallet.Gems,
            ["itemInfo"] = item,
        };

    public static JsonObject Item(int id, int level, int nextPrice) =>
        new()
        {
            ["itemId"] = id,
            ["level"] = level,
            ["lvupGold"] = nextPrice,
        };
}
