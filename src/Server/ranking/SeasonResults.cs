/*
 * Pays out a season once it has ended and shows the player how it went. OnNewSeason looks up the
 * player's final place in both rankings, stores it in the matching Standing and queues its prize
 * there. Describe reads that Standing for the start-up data and the result popup. Claim turns the
 * queued prizes into a Grant and empties the queue.
 */
namespace Matchkeep.Server;

/// <summary>The final places of an ended season, and their prizes. Its boards no longer change, so none is in a hurry.</summary>
sealed class SeasonResults : Feature
{
    static readonly Ranking[] Rankings = [Ranking.Tower, Ranking.Pvp];

    public override void Map(Routes routes)
    {
        foreach (var ranking in Rankings)
        {
            routes.Post($"/{ranking.Mode}/getMyLastResultInfo", request => Describe(request, ranking));
            routes.Post($"/{ranking.Mode}/getMyLastResultReward", request => Claim(request, ranking));
        }
    }

    public override void OnNewSeason(Request request, Season ended)
    {
        foreach (var ranking in Rankings)
        {
            // No place, or a place of 0, skips the ranking: LastRank and any prizes queued earlier
            // then stay as they were.
            if (ranking.World(request, ended.Number).RankOf(request.Player.Id) is not (> 0 and var rank))
                continue;
            var standing = ranking.StandingOf(request.Player);
            standing.LastRank = rank;
            // Goes to the front because Unclaimed is kept newest first; older unclaimed prizes
            // stay in the list behind it.
            standing.Unclaimed.Insert(0, request.Tables.Seasons.PrizeOf(rank));
            AwardTrophies(request, ranking, ended, rank);
        }
    }

    public override void AddToInfos(Request request, JsonObject infos)
    {
        infos["infiLastResult"] = Describe(request, Ranking.Tower);
        infos["pvpLastResult"] = Describe(request, Ranking.Pvp);
    }

    static void AwardTrophies(Request request, Ranking ranking, Season ended, int worldRank)
    {
        var player = request.Player;
        var countryRank = ranking.Local(request, ended.Number).RankOf(player.Id);
        player.Honours = player.Honours.WithWorldPlace(worldRank).WithCountryPlace(countryRank);
        if (ranking == Ranking.Pvp)
            player.Honours = player.Honours.WithLeaguePlace(worldRank);
    }

    static JsonObject Describe(Request request, Ranking ranking)
    {
        // Three cases: queued prizes are listed; with none queued, a LastRank of 12 shows what the
        // table pays for place 12; with a LastRank of 0 the list is empty.
        var standing = ranking.StandingOf(request.Player);
        // The result can be looked at again after its prize has been paid.
        List<Prize> prizes = standing is { Unclaimed: [], LastRank: > 0 }
            ? [request.Tables.Seasons.PrizeOf(standing.LastRank)]
            : standing.Unclaimed;
        return new()
        {
            ["rankInfo"] = new JsonObject
            {
                ["rank"] = standing.LastRank,
                ["reward"] = Wire.Array(prizes, prize => prize.ToRow()),
            },
            ["rewardAcquired"] = standing.Unclaimed.Count == 0,
        };
    }

    // Succeeds even with nothing left to pay, since the popup has no other way to close.
    public static JsonObject Claim(Request request, Ranking ranking)
    {
        var standing = ranking.StandingOf(request.Player);
        var grant = Grant.Give(request, standing.Unclaimed);
        // Without this, a second claim would pay the same prizes again.
        standing.Unclaimed = [];
        return grant.ToReply(request);
    }
}
