/*
 * Runs the lucky shot on two counters in the player's record, free tickets and balls left, and on
 * the wallet's tickets for the premium game. Begin takes a ticket, remembers the game and hands
 * out its balls. Land then uses one ball per call and pays from the goals of the remembered game,
 * so a game must be begun before a ball can land.
 */
namespace Matchkeep.Server;

/// <summary>The lucky shot: a ticket buys a few balls, and each ball wins the prize of the goal that it lands in.</summary>
sealed class LuckyShots : Feature
{
    /// <summary>
    /// Goal ids start at 1, which leaves 0 free for a ball that hits none.
    /// </summary>
    const int Miss = 0;

    public override void Map(Routes routes)
    {
        routes.Post("/luckyshot/getInfo", List);
        routes.Post("/luckyshot/buyLuckyshotTicket", BuyTicket);
        routes.Post("/luckyshot/beginGame", Begin);
        routes.Post("/luckyshot/endGame", Land);
    }

    /// <summary>
    /// The count is set, not added to, so unused free tickets do not pile up.
    /// </summary>
    public override void OnNewDay(Request request) =>
        request.Player.LuckyShot.FreeTickets = request.Tables.LuckyShot.FreeTicketsPerDay;

    public override void AddToInfo(Request request, JsonObject info) =>
        info.Section("stamina")["luckyshotFreeTicket"] = request.Player.LuckyShot.FreeTickets;

    /// <summary>
    /// Ids start again at 1 in each game, so a goal is only identified together with GAME_TYPE.
    /// </summary>
    static JsonArray List(Request request) =>
        [
            .. request.Tables.LuckyShot.Goals.SelectMany(game =>
                game.Value.Select(
                    (prize, index) => prize.ToRow().With("ID", index + 1).With("GAME_TYPE", (int)game.Key)
                )
            ),
        ];

    static JsonObject BuyTicket(Request request)
    {
        request.Player.Wallet.SpendGems(request.Tables.LuckyShot.TicketGems);
        return Grant.Give(request, new Prize { Kind = PrizeKind.LuckyshotTicket }).ToReply(request);
    }

    static JsonObject Begin(Request request)
    {
        var (record, wallet) = (request.Player.LuckyShot, request.Player.Wallet);
        record.Game = (LuckyGame)request.Form.Int("game_type", (int)LuckyGame.Free, (int)LuckyGame.Premium);
        // Lowered before the test: one ticket gives 0 and the game begins, none gives -1 and is
        // refused.
        var ticketsLeft = record.Game == LuckyGame.Free ? --record.FreeTickets : --wallet.LuckyshotTickets;
        if (ticketsLeft < 0)
            throw Refusal.NoGolfTicket();

        // Balls left from an earlier game are replaced, not carried over.
        record.Balls = request.Tables.LuckyShot.Balls;
        return new()
        {
            ["luckyshotFreeTicket"] = record.FreeTickets,
            ["luckyshotTicket"] = wallet.LuckyshotTickets,
            ["ball"] = record.Balls,
        };
    }

    static JsonObject Land(Request request)
    {
        var record = request.Player.LuckyShot;
        var prizes = request.Tables.LuckyShot.Goals[record.Game];
        var goal = request.Form.Int("id", max: prizes.Length);
        if (record.Balls == 0)
            throw Refusal.NoBattle();

        // Goal 3 pays prizes[2]. A miss grants an empty list but still uses up its ball, and the
        // reply tells how many remain.
        return Grant
            .Give(request, goal == Miss ? [] : [prizes[goal - 1]])
            .ToReply(request)
            .With("ball", --record.Balls);
    }
}
