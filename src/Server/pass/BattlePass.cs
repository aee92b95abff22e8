/*
 * Runs the season's battle pass on Player.Pass, which a new season replaces. Battles add points
 * through PassProgress.Earn, and Skip buys the next step with gems. Claim pays the free or the
 * premium prize of a step that has been reached, once for each lane. Describe shapes the season,
 * the player's place and the table, both for its own route and for the infos.
 */
namespace Matchkeep.Server;

/// <summary>The season's ladder of steps, climbed with battle points or with gems.</summary>
sealed class BattlePass : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/battlepass/getInfo", Describe);
        routes.Post("/battlepass/getReward", Claim);
        routes.Post("/battlepass/unlockStepByGem", Skip);
    }

    /// <summary>
    /// Step, points and claims all start again, so prizes left unclaimed are lost with the old
    /// season.
    /// </summary>
    public override void OnNewSeason(Request request, Season ended) => request.Player.Pass = new();

    public override void On(Request request, GameEvent happened)
    {
        if (happened is BattleEnded battle)
            request.Player.Pass.Earn(battle.PassPoints, request.Tables.Pass);
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["battlepass"] = Describe(request);

    static JsonObject Claim(Request request)
    {
        var (pass, step) = (request.Player.Pass, request.Form.Row("step", request.Tables.Pass));
        // The bounds are the first and last lanes of the enum. ClaimedIn and PrizeOf both treat
        // whatever is not Free as Premium.
        var lane = (PassLane)request.Form.Int("type", (int)PassLane.Free, (int)PassLane.Premium);
        // The page offers reached steps only, so this one was reached in a season that has ended.
        if (step.Id > pass.Step)
            throw Refusal.Expired();
        // Each lane has its own set, so claiming the free prize of a step leaves its premium prize
        // open. Add records the claim as it tests it, hence its place after the test of the step.
        if (!pass.ClaimedIn(lane).Add(step.Id))
            throw Refusal.AlreadyClaimed();

        var claimed = new JsonObject { ["step"] = step.Id, ["type"] = (int)lane };
        return Grant.Give(request, step.PrizeOf(lane)).ToReply(request).With("info", claimed);
    }

    // The request names the step to enter; the price is that of the step being left.
    static JsonObject Skip(Request request)
    {
        var (player, next) = (request.Player, request.Form.Row("step", request.Tables.Pass));
        if (next.Id <= player.Pass.Step)
            throw Refusal.AlreadyClaimed();
        // Only the step right after the current one can be bought: from step 3, a request for 3 is
        // already claimed, 4 goes through and 5 has expired.
        if (next.Id > player.Pass.Step + 1)
            throw Refusal.Expired();

        // Must run before Step changes, because the price is looked up by the current step. Points
        // gathered towards the next step are then dropped: a player at step 3 with 40 points
        // enters step 4 with 0.
        player.Wallet.SpendGems(request.Tables.Pass[player.Pass.Step].SkipGems);
        (player.Pass.Step, player.Pass.Points) = (next.Id, 0);
        return new() { ["step"] = next.Id, ["gem"] = player.Wallet.Gems };
    }

    static JsonObject Describe(Request request)
    {
        var (pass, steps, season) = (request.Player.Pass, request.Tables.Pass, request.Season);
        // maxPoint falls back to 0 if the step is not in the table, since the client would take
        // null for true.
        var info = new JsonObject
        {
            ["season"] = season.Number,
            ["isActive"] = true,
            ["timeBegin"] = Wire.Time(season.Begin),
            ["timeEnd"] = Wire.Time(season.End),
            ["step"] = pass.Step,
            ["point"] = pass.Points,
            ["maxPoint"] = steps.Find(pass.Step)?.Points ?? 0,
        };
        return new() { ["info"] = info, ["table"] = Wire.Array(steps, step => Row(step, pass)) };
    }

    /// <summary>
    /// The prizes of both lanes are sent whether or not the step has been reached; the two flags
    /// tell only what has been claimed.
    /// </summary>
    static JsonObject Row(PassStep step, PassProgress pass) =>
        new()
        {
            ["ID"] = step.Id,
            ["BATTLE_POINT"] = step.Points,
            ["GEM_UNLOCK"] = step.SkipGems,
            ["GIFT_TYPE"] = (int)step.Free.Kind,
            ["GIFT_PARAM"] = step.Free.Item,
            ["GIFT_NUM"] = step.Free.Amount,
            ["VIP_GIFT_TYPE"] = (int)step.Premium.Kind,
            ["VIP_GIFT_PARAM"] = step.Premium.Item,
            ["VIP_GIFT_NUM"] = step.Premium.Amount,
            ["free_reward"] = Wire.Flag(pass.FreeClaimed.Contains(step.Id)),
            ["pass_reward"] = Wire.Flag(pass.PremiumClaimed.Contains(step.Id)),
        };
}
