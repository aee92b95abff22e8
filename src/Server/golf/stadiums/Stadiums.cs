/*
 * Plays a stadium match in two requests joined by the player's StadiumMatch. Begin checks the
 * chapter, spends a ticket and stores a fresh match; End settles it from the client's figures. The
 * outcome stays on the match, so a repeated end pays nothing more and answers with the first
 * result until another match begins.
 */
namespace Matchkeep.Server;

/// <summary>Stadium matches, for a PvP ticket each. Only the client tells who won, so they move no trophies.</summary>
sealed class Stadiums : Feature
{
    /// <summary>
    /// Only the fee shown to the client. The spending itself is done by TrySpendOne, so changing
    /// this number alone would not change the price.
    /// </summary>
    const int TicketsPerMatch = 1;
    /// <summary>
    /// Limits each of the two hole-in-one fields by itself, so their sum can reach 36.
    /// </summary>
    const int MostHolesInOne = 18;

    public override void Map(Routes routes)
    {
        routes.Post("/vosperdrift/battleBegin", Begin);
        routes.Post("/vosperdrift/battleEnd", End);
    }

    /// <summary>Adds to a chapter's row what its stadium shows. It opens with the chapter before it cleared.</summary>
    public static JsonObject AddTo(JsonObject chapter, ChapterRow row, StadiumTable table) =>
        chapter
            .With("POWER", row.Id * table.PowerPerStadium)
            .With("ACCURANCY", row.Id * table.AccuracyPerStadium)
            .With("ENTER_FEE", TicketsPerMatch)
            .With("ENTER_LV", row.Id - 1);

    static JsonArray Begin(Request request)
    {
        var row = request.Form.Row("chapter", request.Tables.Chapters);
        // Tested before the ticket is spent, so that a locked chapter costs nothing.
        if (!Chapters.IsOpen(request, row))
            throw Refusal.ChapterLocked();
        if (!Tickets.TrySpendOne(request))
            throw Refusal.NoTicket();

        request.Player.StadiumMatch = new(row.Id);
        return Chapters.List(request);
    }

    static JsonObject End(Request request)
    {
        var (form, table) = (request.Form, request.Tables.Stadiums);
        var won = form.Int("win", max: 1) == 1;
        var holesInOne =
            form.Int("holeInOneCount", max: MostHolesInOne) + form.Int("firstHoleInOne", max: MostHolesInOne);
        // With 10 coins, counts of 2 and 1, and 50 gold per hole in one, the bonus is 10 + 3 * 50
        // = 160.
        var bonus = form.Int("coinCount", max: Holes.MostCoins) + holesInOne * table.HoleInOneGold;
        var match = request.Player.StadiumMatch ?? throw Refusal.NoBattle();

        // Settle runs only while the outcome is null. On a repeat, the win and bonus just read are
        // ignored.
        var outcome = match.Outcome ??= Settle(request, request.Tables.Chapters[match.ChapterId], won, bonus);
        return new()
        {
            ["win"] = Wire.Flag(outcome.Won),
            ["gainGold"] = outcome.Gold,
            ["gainBonusGold"] = outcome.BonusGold,
            ["gainExp"] = outcome.Exp,
            ["maxExp"] = Levels.MaxExp(request),
        };
    }

    static StadiumOutcome Settle(Request request, ChapterRow row, bool won, int bonus)
    {
        // A win at 20 gold per wave over 10 waves pays 200, plus the bonus. A loss pays the bonus
        // alone, and LossExp in place of WinExp.
        var outcome = won
            ? new StadiumOutcome(won, row.WaveGold * row.Recipe.Waves, bonus, row.WinExp)
            : new StadiumOutcome(won, Gold: 0, bonus, request.Tables.Stadiums.LossExp);

        request.Player.Wallet.Gold += outcome.Gold + bonus;
        Levels.GainExp(request, outcome.Exp);
        // A loss is announced too, whereas GolfWon follows only a win.
        request.Announce(new BattleEnded(BattleMode.Chapter, won, Waves: 0, PassPoints: 0));
        if (won)
            request.Announce(new GolfWon());
        return outcome;
    }
}
