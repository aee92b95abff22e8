namespace Matchkeep.Server;

/// <summary>The reply that the upgrades of all kinds of equipment share.</summary>
static class Upgrades
{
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
