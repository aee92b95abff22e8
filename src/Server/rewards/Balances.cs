/*
 * Adds the starting gold and gems to a new account's wallet, in other amounts when request.Dev is
 * set, and reports the balances at start-up.
 */
namespace Matchkeep.Server;

/// <summary>Fills a new account's wallet and reports it at start-up.</summary>
sealed class Balances : Feature
{
    public override void Welcome(Request request)
    {
        var (wallet, table) = (request.Player.Wallet, request.Tables.Account);
        wallet.Gold += request.Dev ? table.DevGold : table.Gold;
        wallet.Gems += request.Dev ? table.DevGems : table.Gems;
    }

    public override void AddToInfo(Request request, JsonObject info)
    {
        var wallet = request.Player.Wallet;
        info["gold"] = wallet.Gold;
        info["cash"] = wallet.Gems;
        // Tickets go into the "stamina" section, which Refills also fills.
        info.Section("stamina")["skinTicket"] = wallet.MagicTickets;
        info.Section("stamina")["luckyshotTicket"] = wallet.LuckyshotTickets;
    }
}
