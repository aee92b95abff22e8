/*
 * Keeps the trophy count and everything that follows from it: best count, tier and ranking.
 * PvpBattles.Settle calls Move once a match has a winner, and the client claims milestone gems by
 * a request of its own.
 */
namespace Matchkeep.Server;

/// <summary>Trophies set the tier and the place in the season's ranking, and the best count ever held earns gems.</summary>
sealed class Trophies : Feature
{
    public override void Map(Routes routes) => routes.Post("/pvp/getTrophyReward", ClaimMilestone);

    public override void AddToInfo(Request request, JsonObject info) => info["trophy"] = request.Player.Pvp.Trophies;

    public override void AddToInfos(Request request, JsonObject infos) =>
        infos["rewardPVP"] = Wire.Array(
            request.Tables.Pvp.Milestones,
            milestone => new JsonObject
            {
                ["TROPHY"] = milestone.Key,
                ["REWARD_PVP"] = milestone.Value,
                ["acquired"] = Wire.Flag(request.Player.Pvp.MilestonesClaimed.Contains(milestone.Key)),
            }
        );

    /// <summary>Returns the change that was really made: nobody falls below none.</summary>
    public static int Move(Request request, int change)
    {
        var pvp = request.Player.Pvp;
        // With 5 trophies a change of -8 becomes -5, and the caller stores that figure for the end
        // reply.
        change = Math.Max(change, -pvp.Trophies);
        pvp.Trophies += change;
        pvp.BestTrophies = Math.Max(pvp.BestTrophies, pvp.Trophies);
        // Contenders copies this stored tier into the next match, so it must follow each change of
        // the count.
        request.Player.Tier = request.Tables.Pvp.TierAt(pvp.Trophies);
        Ranking.Pvp.Post(request, pvp.Trophies);
        return change;
    }

    static JsonObject ClaimMilestone(Request request)
    {
        var (pvp, trophies) = (request.Player.Pvp, request.Form.Int("trophy"));
        if (!request.Tables.Pvp.Milestones.TryGetValue(trophies, out var gems))
            throw Refusal.UnknownItem();
        // Measured against the best count, so trophies lost later do not take an earned milestone
        // away.
        if (pvp.BestTrophies < trophies)
            throw Refusal.NotEarned();
        // Add both tests and marks the claim, before any gems are given.
        if (!pvp.MilestonesClaimed.Add(trophies))
            throw Refusal.AlreadyClaimed();

        return Grant.Give(request, Prize.Gems(gems)).ToReply(request);
    }
}
