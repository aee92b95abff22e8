/*
 * Takes a player through a tour: Begin charges stamina and stores a TourRun, ClearHole adds one
 * hole at a time to it, and End settles it into gold, experience, chests and the lasting
 * TourProgress. Until End, a run changes neither the player's records nor the wallet's gold, so a
 * run replaced by a new Begin pays nothing. The settled outcome stays on the run, and a repeated
 * End answers from it. Clearing a tour opens the one with the next id, so the ids must follow on
 * from each other.
 */
namespace Matchkeep.Server;

/// <summary>The tours, which cost stamina and open one after another. The holes reported make a tour's outcome.</summary>
sealed class Tours : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/tour/getList", List);
        routes.Post("/tour/beginGame", Begin);
        routes.Post("/tour/clearHole", ClearHole);
        routes.Post("/tour/endGame", End);
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["tour"] = List(request);

    /// <summary>
    /// Tour 1 has no predecessor and is open from the start; tour 4 needs at least one clear of
    /// tour 3.
    /// </summary>
    static bool IsOpen(Player player, TourRow row) => row.Id == 1 || ProgressOf(player, row.Id - 1).Clears > 0;

    /// <summary>
    /// For a tour never played this is a new object that is not in the player's dictionary. Changes
    /// to it are lost unless the caller stores it, as Begin does.
    /// </summary>
    static TourProgress ProgressOf(Player player, int tourId) => player.Tours.GetValueOrDefault(tourId) ?? new();

    static JsonObject Begin(Request request)
    {
        var (player, row) = (request.Player, request.Form.Row("tourId", request.Tables.Tours));
        if (!IsOpen(player, row))
            throw Refusal.TourLocked();

        // Spending comes first, so a play is counted and a run replaced only once the stamina is
        // paid. The next statement also stores the progress, which Settle later changes in place.
        Stamina.Spend(request, row.Stamina);
        (player.Tours[row.Id] = ProgressOf(player, row.Id)).Plays++;
        player.TourRun = new(row.Id);
        return Stamina.AddTo([], player);
    }

    static JsonObject ClearHole(Request request)
    {
        var (balls, coins) = (Holes.BallsUsed(request), request.Form.Int("coinCount", max: Holes.MostCoins));
        // Refuses both a missing run and one already settled, so no hole can be added after the
        // payout.
        if (request.Player.TourRun is not { Outcome: null } run)
            throw Refusal.NoBattle();
        var row = request.Tables.Tours[run.TourId];
        if (run.Holes >= row.Holes)
            throw Refusal.WaveOutOfOrder();

        (run.Holes, run.Balls, run.Coins) = (run.Holes + 1, run.Balls + balls, run.Coins + coins);
        // BestHoles stands still during a run. With a best of 3, clearing hole 3 again names no
        // chest, while hole 4 names its chest, or 0 if it has none. The chest is only announced
        // here; Settle grants it.
        var isRecord = run.Holes > ProgressOf(request.Player, row.Id).BestHoles;
        return new() { ["chectId"] = isRecord ? row.Chests.GetValueOrDefault(run.Holes) : 0 };
    }

    // The client reads the tour's figures and its grant from one and the same member.
    static JsonObject End(Request request)
    {
        var run = request.Player.TourRun ?? throw Refusal.NoBattle();
        var row = request.Tables.Tours[run.TourId];
        // Must come before the reply is built, because rewardCount reads the BestHoles that Settle
        // may have raised.
        var outcome = run.Outcome ??= Settle(request, row, run);
        var reply = outcome.Chests.ToReply(request);
        reply
            .Section("result")
            .With("tourId", row.Id)
            .With("clearHole", run.Holes)
            .With("totalUsedBall", run.Balls)
            .With("rewardCount", row.ChestsEarnedBy(ProgressOf(request.Player, row.Id).BestHoles))
            .With("rewardGold", outcome.Gold)
            .With("rewardBonusGold", run.Coins)
            .With("rewardExp", outcome.Exp)
            .With("maxExp", Levels.MaxExp(request));
        // Kept in the outcome, because by now the tour's clear has been counted and a first clear
        // could no longer be told from a later one.
        return outcome.OpenedNext ? reply.With("nextTour", row.Id + 1) : reply;
    }

    /// <summary>
    /// Pays a run once and updates the player's progress. The chests and OpenedNext are worked out
    /// against the old progress, so they must come before the updates below.
    /// </summary>
    static TourOutcome Settle(Request request, TourRow row, TourRun run)
    {
        var (progress, won) = (ProgressOf(request.Player, row.Id), run.Holes == row.Holes);
        // With a best of 3 and 6 holes now, the chests at 4 to 6 qualify. Were BestHoles raised
        // first, none would.
        var chests = row.Chests.Where(chest => chest.Key > progress.BestHoles && chest.Key <= run.Holes);
        var outcome = new TourOutcome(
            Gold: run.Holes * row.HoleGold,
            Exp: row.WinExp * run.Holes / row.Holes,
            OpenedNext: won && progress.Clears == 0 && request.Tables.Tours.Has(row.Id + 1),
            Chests: Grant.Give(request, chests.Select(chest => Prize.Chest(chest.Value)))
        );

        // More holes beat any ball count; on equal holes, fewer balls win. Against a best of 5
        // holes with 12 balls, 5 with 11 replaces it and 4 with 6 does not.
        if (run.Holes > progress.BestHoles || run.Holes == progress.BestHoles && run.Balls < progress.BestBalls)
            (progress.BestHoles, progress.BestBalls) = (run.Holes, run.Balls);
        // Coins gathered hole by hole reach the wallet only here, whether or not the course was
        // finished.
        request.Player.Wallet.Gold += outcome.Gold + run.Coins;
        Levels.GainExp(request, outcome.Exp);
        if (won)
        {
            progress.Clears++;
            request.Announce(new GolfWon());
        }
        return outcome;
    }

    static JsonArray List(Request request) => Wire.Array(request.Tables.Tours, row => Describe(request.Player, row));

    static JsonObject Describe(Player player, TourRow row)
    {
        var progress = ProgressOf(player, row.Id);
        var tour = new JsonObject
        {
            ["CHAPTER"] = row.Id,
            ["STAMINA"] = row.Stamina,
            ["HOLE"] = row.Holes,
            ["REWARD"] = row.Holes * row.HoleGold,
            ["WIN_EXP"] = row.WinExp,
            ["POWER"] = row.Power,
            ["ACCURANCY"] = row.Accuracy,
            ["WIND_LV"] = row.Wind,
            ["bestHole"] = progress.BestHoles,
            ["bestBall"] = progress.BestBalls,
            ["rewardCount"] = row.ChestsEarnedBy(progress.BestHoles),
            ["clearCount"] = progress.Clears,
            ["playCount"] = progress.Plays,
            ["isUnlocked"] = IsOpen(player, row),
        };
        // The dictionary is sorted by goal, so slot 1 holds the lowest. Chests 7 at hole 3 and 8
        // at hole 9 give ADD_REWARD_1 = 3, BOX_1 = 7, ADD_REWARD_2 = 9 and BOX_2 = 8. In this
        // order rewardCount tells how many leading slots are earned.
        foreach (var (index, (goal, chest)) in row.Chests.Index())
            tour.With($"ADD_REWARD_{index + 1}", goal).With($"BOX_{index + 1}", chest);
        return tour;
    }
}
