/*
 * Runs championship rounds from ticket to payout. Begin takes a ticket and opens a round,
 * ClearHole adds each hole to its card, and End settles it once and reports the standing. The
 * state between requests lives in the player's ChampionshipRecord, where Round is null until a
 * first Begin and again after a season change. Only Begin checks the closing time, so a round
 * begun before it can still be played and ended.
 */
namespace Matchkeep.Server;

/// <summary>The championship's rounds: a ticket each, one of them free every day, and the season's best on the board.</summary>
sealed partial class Championship : Feature
{
    const int Open = 1;
    const int Closed = 2;

    public override void Map(Routes routes)
    {
        routes.Post("/championship/getInfo", Describe);
        routes.Post("/championship/increaseTicket", EarnTicket);
        routes.Post("/championship/beginGame", Begin);
        routes.Post("/championship/clearHole", ClearHole);
        routes.Post("/championship/endGame", End);
        routes.Post("/championship/getRankingTop100", request => Page(request, BoardOf(request)));
        routes.Post(
            "/championship/getHallOfFame",
            request => Page(request, BoardOf(request, request.Player.SeasonSeen - 1))
        );
        routes.Post("/championship/getMyLastResultInfo", LastResult);
        routes.Post("/championship/getMyLastResultReward", ClaimLastResult);
    }

    public override void Welcome(Request request) => TopUpTickets(request);

    public override void OnNewDay(Request request) => request.Player.Championship.FreeTicketUsed = false;

    /// <summary>
    /// Raises the count to the season's number but never lowers it: with 3 per season, 1 becomes 3
    /// and 5 stays 5.
    /// </summary>
    static void TopUpTickets(Request request) =>
        request.Player.Championship.Tickets = Math.Max(
            request.Player.Championship.Tickets,
            request.Tables.Championship.TicketsPerSeason
        );

    static DateTime ClosingTime(Request request) =>
        request.Season.End.AddHours(-request.Tables.Championship.ClosedHours);

    /// <summary>
    /// The closing moment itself already counts as closed.
    /// </summary>
    static bool IsOpen(Request request) => request.Now < ClosingTime(request);

    static JsonObject Describe(Request request)
    {
        var record = request.Player.Championship;
        var info = Standing(request)
            .With("season_state", IsOpen(request) ? Open : Closed)
            .With("ticket", record.Tickets)
            .With("freeTicketAvailable", !record.FreeTicketUsed)
            .With("timeBegin", Wire.Time(IsOpen(request) ? request.Season.Begin : request.Season.End))
            .With("timeEnd", Wire.Time(ClosingTime(request)));
        return new() { ["info"] = info, ["myRank"] = OwnRow(request, BoardOf(request)) };
    }

    static JsonObject EarnTicket(Request request)
    {
        var record = request.Player.Championship;
        // The allowance is drawn first, so an exception there leaves the ticket count as it was.
        record.TicketAds.Take(request.Now, request.Tables.Championship.TicketAds);
        return new() { ["ticket"] = ++record.Tickets };
    }

    static JsonObject Begin(Request request)
    {
        var (record, isFree) = (request.Player.Championship, request.Form.Int("useFreeTicket", max: 1) == 1);
        if (!IsOpen(request))
            throw Refusal.ChampionshipClosed();
        // Both checks precede any change, so a refusal costs no ticket and keeps the previous
        // round.
        if (isFree ? record.FreeTicketUsed : record.Tickets == 0)
            throw Refusal.NoGolfTicket();

        // A paid round leaves the flag alone, so the day's free ticket remains available.
        record.FreeTicketUsed |= isFree;
        record.Tickets -= isFree ? 0 : 1;
        record.Round = new();
        return [];
    }

    static JsonObject ClearHole(Request request)
    {
        var (time, balls) = (request.Form.Int("time"), Holes.BallsUsed(request));
        // Once Paid is set the card is final, and further holes are refused.
        if (request.Player.Championship.Round is not { Paid: null } round)
            throw Refusal.NoBattle();
        // A report names no hole, but no two holes last the same millisecond: this one is being sent again.
        if (time == round.LastHoleTime)
            return [];
        // Checked after the repeat test, so the last hole of a full round can be sent again
        // without a refusal.
        if (round.Card.Holes >= request.Tables.Championship.Holes)
            throw Refusal.WaveOutOfOrder();

        (round.Card, round.LastHoleTime) = (round.Card.PlusHole(balls, time), time);
        return [];
    }

    static JsonObject End(Request request)
    {
        var round = request.Player.Championship.Round ?? throw Refusal.NoBattle();
        // Only the first End settles; later ones reuse the stored grant. This must run before
        // Standing, which reads the board that Settle may have changed.
        var grant = round.Paid ??= Settle(request, round.Card);
        var info = Standing(request)
            .With("resultHole", round.Card.Holes)
            .With("resultUsedBall", round.Card.Balls)
            .With("resultTime", round.Card.Milliseconds);
        return grant
            .ToReply(request)
            .With("info", info)
            .With("chectId", grant.ChestId)
            .With("myRank", OwnRow(request, BoardOf(request)));
    }

    static Grant Settle(Request request, Scorecard card)
    {
        var (board, table) = (BoardOf(request), request.Tables.Championship);
        // A card without holes still scores 67,108,863, so it needs its own test to stay off the
        // board. Holes weigh most: no card of 2 holes exceeds 201,326,591, and one of 3 starts at
        // 201,326,592. An equal score is not written again, which keeps the earlier entry.
        if (card.Holes > 0 && card.Score > (board.ScoreOf(request.Player.Id) ?? 0))
            board.Set(request.Player.Id, card.Score, request.Now);
        // An unfinished round gets a grant without prizes rather than null, so End still marks it
        // as paid.
        if (card.Holes < table.Holes)
            return Grant.Give(request);

        // Each kind of golf equipment answers this event by adding pieces to a random item.
        request.Announce(new GolfWon());
        return Grant.Give(request, Prize.Chest(table.Chest));
    }
}
