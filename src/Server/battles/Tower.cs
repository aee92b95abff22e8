/*
 * Runs climbs of the infinity tower, from spending a key to paying the result. Begin stores a new
 * TowerRun, ClearWave adds each report to its tally, and End settles the tally once and keeps the
 * outcome. Settling pays gold and experience, updates the player's records and posts a new season
 * high to the ranking. New days refill the keys, and a new season clears the ranked run.
 */
namespace Matchkeep.Server;

/// <summary>The infinity tower: a key a climb, new keys every day, and the season's best score in the ranking.</summary>
sealed class Tower : Feature
{
    const int SeasonOpen = 1;
    /// <summary>
    /// Bounds the score of one wave, not of a climb. At this bound 21 waves still fit in 32 bits,
    /// and from the 22nd on TowerTally holds the sum at the largest int.
    /// </summary>
    const int HighestWaveScore = 100_000_000;

    public override void Map(Routes routes)
    {
        routes.Post("/infinitytower/getInfo", Describe);
        routes.Post("/infinitytower/beginGame", Begin);
        routes.Post("/infinitytower/clearWave", ClearWave);
        routes.Post("/infinitytower/endGame", End);
    }

    /// <summary>
    /// Fills up to the daily number and never takes keys away. With 3 a day, 1 key becomes 3 and 5
    /// stay 5, so unused days do not add up.
    /// </summary>
    public override void OnNewDay(Request request) =>
        request.Player.Tower.Keys = Math.Max(request.Player.Tower.Keys, request.Tables.BattleRewards.TowerKeysPerDay);

    /// <summary>
    /// Back to a score of 0, so the first climb of the season that scores above 0 is ranked.
    /// BestWave is kept.
    /// </summary>
    public override void OnNewSeason(Request request, Season ended) => request.Player.Tower.Ranked = default;

    public override void AddToInfos(Request request, JsonObject infos) => infos["infinitytower"] = Describe(request);

    static JsonObject Begin(Request request)
    {
        var tower = request.Player.Tower;
        if (tower.Keys <= 0)
            throw Refusal.NoTowerKey();

        tower.Keys--;
        // Takes the place of the previous run, whether or not that one was ended. A key spent on
        // an unfinished climb is not returned.
        tower.Run = new();
        return new() { ["waveList"] = request.Tables.Tower.Recipe.ToWaveList() };
    }

    static JsonObject ClearWave(Request request)
    {
        var form = request.Form;
        var report = new WaveReport(
            form.Int("time"),
            form.Int("score", 0, HighestWaveScore),
            form.Int("waveIndex", 1, WaveRecipe.Variants)
        );
        if (request.Player.Tower.Run is not { Outcome: null } run)
            throw Refusal.NoBattle();

        // A report names no wave, but no two waves last the same millisecond: this one is being sent again.
        if (report == run.LastReport)
            return [];
        // Comes after the test for a repeated report, so that the top wave sent twice gets an
        // empty reply and not a refusal.
        if (run.Tally.Waves >= request.Tables.Tower.Recipe.Waves)
            throw Refusal.WaveOutOfOrder();

        (run.Tally, run.LastReport) = (run.Tally.Plus(report), report);
        return [];
    }

    static JsonObject End(Request request)
    {
        request.Form.Int("waveIndex", 0, WaveRecipe.Variants);
        var run = request.Player.Tower.Run ?? throw Refusal.NoBattle();
        // Must come before the reply is built, because the rank, the ranked score and the wallet
        // below are read after the payment. A repeated end pays nothing more, but it shows those
        // three as they are by then.
        var outcome = run.Outcome ??= Settle(request, run.Tally);
        return new()
        {
            ["info"] = new JsonObject
            {
                ["resultWave"] = run.Tally.Waves,
                ["resultScore"] = run.Tally.Score,
                ["resultTime"] = run.Tally.Milliseconds,
                ["bestWave"] = outcome.NewBest,
            },
            ["rank"] = Ranking.Tower.RankOf(request),
            ["rankScore"] = request.Player.Tower.Ranked.Score,
            ["rewardGold"] = outcome.Gold,
            ["rewardExp"] = outcome.Exp,
            ["maxExp"] = Levels.MaxExp(request),
            ["battlepassPoint"] = outcome.PassPoints,
            ["asset"] = request.Player.Wallet.ToAsset(),
        };
    }

    static TowerOutcome Settle(Request request, TowerTally tally)
    {
        var (tower, rewards) = (request.Player.Tower, request.Tables.BattleRewards);
        // Built before BestWave is raised, because NewBest compares with the old record.
        var outcome = new TowerOutcome(
            Gold: tally.Waves * rewards.TowerWaveGold,
            Exp: tally.Waves * rewards.TowerWaveExp,
            PassPoints: tally.Waves * rewards.PassPointsPerWave,
            NewBest: tally.Waves > tower.BestWave
        );

        tower.BestWave = Math.Max(tower.BestWave, tally.Waves);
        // An equal score keeps the earlier run. The whole tally is stored, so the ranked waves and
        // time belong to the run with the best score and may be lower than BestWave.
        if (tally.Score > tower.Ranked.Score)
        {
            tower.Ranked = tally;
            Ranking.Tower.Post(request, tally.Score);
        }
        request.Player.Wallet.Gold += outcome.Gold;
        Levels.GainExp(request, outcome.Exp);
        var reachedTop = tally.Waves >= request.Tables.Tower.Recipe.Waves;
        request.Announce(new BattleEnded(BattleMode.Tower, reachedTop, tally.Waves, outcome.PassPoints));
        return outcome;
    }

    static JsonObject Describe(Request request)
    {
        var tower = request.Player.Tower;
        return new()
        {
            ["info"] = new JsonObject
            {
                ["ticket"] = tower.Keys,
                ["freeTicketAvailable"] = false,
                ["ticketResetTime"] = Wire.Time(request.NextDayStart),
                ["season_state"] = SeasonOpen,
                ["timeBegin"] = Wire.Time(request.Season.Begin),
                ["timeEnd"] = Wire.Time(request.Season.End),
                ["wave"] = request.Tables.Tower.Recipe.Waves,
                ["rankWave"] = tower.Ranked.Waves,
                ["rankScore"] = tower.Ranked.Score,
                ["rankTime"] = tower.Ranked.Milliseconds,
                ["bestWave"] = tower.BestWave,
            },
        };
    }
}
