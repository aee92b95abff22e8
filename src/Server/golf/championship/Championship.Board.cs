/*
 * Reads and pays the results of championship seasons. Each season has its own board, found by
 * number through BoardOf. OnNewSeason turns the player's place on the ended board into an
 * unclaimed rank, LastResult shows it, and ClaimLastResult pays it. Page, Standing and OwnRow
 * decode board scores back into holes, balls and time through CardOf.
 */
namespace Matchkeep.Server;

// The season's board, and the prizes of its final places.
sealed partial class Championship
{
    /// <summary>
    /// Without a season this is the board of the season the player has last seen: 7 gives
    /// "championship/7".
    /// </summary>
    static Board BoardOf(Request request, int? season = null) =>
        new(request.Database, $"championship/{season ?? request.Player.SeasonSeen}");

    public override void OnNewSeason(Request request, Season ended)
    {
        var record = request.Player.Championship;
        // Dropping the round makes ClearHole and End refuse it, so its score cannot reach the new
        // season's board.
        record.Round = null;
        TopUpTickets(request);
        // A player without a place leaves here, and LastRank keeps the place of an earlier season.
        if (BoardOf(request, ended.Number).RankOf(request.Player.Id) is not (> 0 and var rank))
            return;

        record.UnclaimedRanks.Add(record.LastRank = rank);
        request.Player.Honours = request.Player.Honours.WithChampionshipPlace(rank);
    }

    static JsonObject Page(Request request, Board board) =>
        new()
        {
            ["rewardList"] = Wire.Array(request.Tables.Championship.Bands, Describe),
            ["ranking"] = Wire.Array(board.Top(RankingPages.Length), Describe),
            ["myRank"] = OwnRow(request, board),
        };

    static JsonObject OwnRow(Request request, Board board) => Describe(RankingPages.OwnRow(request, board));

    /// <summary>
    /// A row without a rank must not be decoded: Scorecard.Of(0) would give 255 balls and 2,621,430
    /// milliseconds instead of zeros.
    /// </summary>
    static Scorecard CardOf(BoardRow row) => row.Rank > 0 ? Scorecard.Of(row.Score) : default;

    static JsonObject Describe(BoardRow row)
    {
        var card = CardOf(row);
        return RankingPages
            .Row(row, "score")
            .With("hole", card.Holes)
            .With("ball", card.Balls)
            .With("time", card.Milliseconds);
    }

    static JsonObject Describe(ChampionshipBand band) =>
        new()
        {
            ["RANK_FROM"] = band.From,
            ["RANK_TO"] = band.To,
            ["REWARD"] = Wire.Array(band.ToRows().Index(), row => row.Item.With("ID", row.Index + 1)),
        };

    static JsonObject Standing(Request request)
    {
        var row = RankingPages.OwnRow(request, BoardOf(request));
        var card = CardOf(row);
        return new()
        {
            ["rank"] = row.Rank,
            ["rankHole"] = card.Holes,
            ["rankUsedBall"] = card.Balls,
            ["rankTime"] = card.Milliseconds,
        };
    }

    static JsonObject LastResult(Request request)
    {
        var record = request.Player.Championship;
        // Shows the prizes of the latest place only, while a claim pays all the unclaimed ones.
        var prizes = record.LastRank > 0 ? request.Tables.Championship.BandOf(record.LastRank).ToRows() : [];
        return new()
        {
            ["rankInfo"] = new JsonObject { ["rank"] = record.LastRank, ["reward"] = Wire.Array(prizes, row => row) },
            ["rewardAcquired"] = record.UnclaimedRanks.Count == 0,
        };
    }

    // Succeeds even with nothing left to pay, so that a claim sent again still closes its popup.
    static JsonObject ClaimLastResult(Request request)
    {
        var record = request.Player.Championship;
        // ConvertAll builds a separate list, so the bands survive the Clear that follows.
        var bands = record.UnclaimedRanks.ConvertAll(request.Tables.Championship.BandOf);
        record.UnclaimedRanks.Clear();
        // OfType drops the bands that have no skin.
        request.Player.SkinsWon.UnionWith(bands.Select(band => band.Skin).OfType<Skin>());
        return Grant.Give(request, bands.SelectMany(band => band.Prizes)).ToReply(request);
    }
}
