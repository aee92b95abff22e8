/*
 * Answers the ranking requests of both modes with one page: the reward bands, the top rows of a
 * board and the player's own row. Map binds each path to a function that picks the board, and Page
 * reads it through Board. League builds its own pages from the same Page and Bands.
 */
namespace Matchkeep.Server;

/// <summary>The boards of the tower and of PvP, as the ranking page shows them.</summary>
sealed class RankingPages : Feature
{
    /// <summary>
    /// Limits the listed rows only; the player's own row is added even when their place is lower.
    /// </summary>
    public const int Length = 100;

    public override void Map(Routes routes)
    {
        Map(routes, Ranking.Tower, scoreName: "score");
        Map(routes, Ranking.Pvp, scoreName: "trophy");
    }

    public override void AddToInfos(Request request, JsonObject infos) => infos["rewardRank"] = Bands(request);

    static void Map(Routes routes, Ranking ranking, string scoreName)
    {
        Serve("getRankingTop100", request => ranking.World(request, request.Player.SeasonSeen));
        Serve("getLocalRankingTop100", request => ranking.Local(request, request.Player.SeasonSeen));
        // The season before the one the player has seen. Their own row on this page comes from
        // that board too.
        Serve("getHallOfFame", request => ranking.World(request, request.Player.SeasonSeen - 1));

        // The board is chosen on each request, because it depends on the player's season and
        // country.
        void Serve(string name, Func<Request, Board> boardOf) =>
            routes.Post($"/{ranking.Mode}/{name}", request => Page(request, boardOf(request), scoreName));
    }

    public static JsonObject Page(Request request, Board board, string scoreName) =>
        new()
        {
            ["rewardList"] = Bands(request),
            ["ranking"] = Wire.Array(board.Top(Length), row => Row(row, scoreName)),
            ["myRank"] = Row(OwnRow(request, board), scoreName),
        };

    /// <summary>The player's own line, with rank and score 0 while they are not on the board.</summary>
    public static BoardRow OwnRow(Request request, Board board)
    {
        // Rank and score come from the board, the rest from the live player, whereas the listed
        // rows take theirs from the accounts table.
        var me = request.Player;
        return new(
            board.RankOf(me.Id),
            board.ScoreOf(me.Id) ?? 0,
            me.Nick,
            me.Level,
            me.Avatar,
            me.Tier,
            me.Country,
            me.Honours
        );
    }

    /// <summary>
    /// The score's key varies by caller: a score of 50 is sent as "trophy":50 for PvP and
    /// "score":50 for the tower.
    /// </summary>
    public static JsonObject Row(BoardRow row, string scoreName) =>
        new()
        {
            ["rank"] = row.Rank,
            ["nick"] = row.Nick,
            ["level"] = row.Level,
            ["profileThum"] = row.Avatar,
            ["tier"] = row.Tier,
            ["country_code"] = row.Country,
            ["trophyList"] = row.Honours.ToCells(),
            [scoreName] = row.Score,
        };

    /// <summary>
    /// The limits of a band are added to its prize row under the caller's names, since League's
    /// pages use other keys than the default.
    /// </summary>
    public static JsonArray Bands(Request request, string fromName = "RANK_FROM", string toName = "RANK_TO") =>
        Wire.Array(
            request.Tables.Seasons.Bands,
            band => band.Prize.ToRow().With(fromName, band.From).With(toName, band.To)
        );
}
