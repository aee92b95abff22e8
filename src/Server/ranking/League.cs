namespace Matchkeep.Server;

/// <summary>
/// The older screens' view of the trophy season. All players form one league, so its board is the PvP world board and
/// its prize the PvP prize, which either popup can claim, once.
/// </summary>
sealed class League : Feature
{
    /// <summary>The client lists the first prize for this many grades of player. It is the same in all of them.</summary>
    const int Grades = 6;

    public override void Map(Routes routes)
    {
        Serve("getLeagueRankingTop", request => Ranking.Pvp.World(request, request.Player.SeasonSeen));
        Serve("getWorldRankingTop", request => Ranking.Pvp.World(request, request.Player.SeasonSeen));
        Serve("getLocalRankingTop", request => Ranking.Pvp.Local(request, request.Player.SeasonSeen));
        Serve("getHallOfFame", request => Ranking.Pvp.World(request, request.Player.SeasonSeen - 1));
        routes.Post("/ranking/getLeague1stRewardInfo", FirstPrize);
        routes.Post("/ranking/getMyLastResultInfo", LastResult);
        routes.Post("/ranking/getMyLastResultReward", request => SeasonResults.Claim(request, Ranking.Pvp));

        void Serve(string name, Func<Request, Board> boardOf) =>
            routes.Post($"/ranking/{name}", request => Page(request, boardOf(request)));
    }

    public override void AddToInfos(Request request, JsonObject infos)
    {
        infos["league1stReward"] = FirstPrize(request);
        infos["rankingLastResult"] = LastResult(request);
    }

    static JsonObject Page(Request request, Board board) =>
        RankingPages
            .Page(request, board, scoreName: "prize")
            .With("rewardList", RankingPages.Bands(request, "rankFrom", "rankTo"));

    static JsonArray FirstPrize(Request request) =>
        Wire.Array(
            Enumerable.Range(1, Grades),
            grade => request.Tables.Seasons.PrizeOf(1).ToRow().With("USER_LV_GRADE", grade)
        );

    static JsonObject LastResult(Request request)
    {
        var standing = request.Player.PvpStanding;
        var league = new JsonObject { ["rank"] = standing.LastRank };
        if (standing.LastRank > 0)
            league["reward"] = request.Tables.Seasons.PrizeOf(standing.LastRank).ToRow();
        return new() { ["league"] = league, ["rewardAcquired"] = standing.Unclaimed.Count == 0 };
    }
}
