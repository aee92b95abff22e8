/*
 * Serves both wheels with the same two steps, each player's progress being kept in a WheelTurns.
 * Offer draws a place and stores it; Claim pays that place, clears it and counts the turn.
 */
namespace Matchkeep.Server;

/// <summary>The reward wheels: the server draws the place first, and the client turns to it and then claims it.</summary>
sealed class Wheels : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/spin/getInfo", Offer);
        routes.Post("/spin/getPVPSpin", Offer);
        routes.Post(
            "/spin/getFreeReward",
            request => Claim(request, request.Tables.Wheels.Free, request.Player.FreeWheel)
        );
        routes.Post(
            "/spin/getGemReward",
            request => Claim(request, request.Tables.Wheels.Premium, request.Player.PremiumWheel)
        );
    }

    /// <summary>
    /// Only the counts are reset. A place drawn yesterday stays claimable, and claiming it uses up
    /// one of today's turns.
    /// </summary>
    public override void OnNewDay(Request request) =>
        request.Player.FreeWheel.Today = request.Player.PremiumWheel.Today = 0;

    // The client shows the two wheels one after the other, so they are offered only while both can pay.
    static JsonObject Offer(Request request)
    {
        var (wheels, player) = (request.Tables.Wheels, request.Player);
        return new()
        {
            ["freeTable"] = Describe(wheels.Free),
            ["freeIndex"] = PlaceOf(wheels.Free, player.FreeWheel, request.Luck),
            ["gemTable"] = Describe(wheels.Premium),
            ["gemIndex"] = PlaceOf(wheels.Premium, player.PremiumWheel, request.Luck),
            ["gemPrice"] = wheels.Premium.Price,
        };
    }

    /// <summary>
    /// The IDs count from 1 but the offered index from 0, so index 0 means the prize with ID 1.
    /// </summary>
    static JsonArray Describe(Wheel wheel) =>
        Wire.Array(wheel.Places.Index(), place => place.Item.Prize.ToRow().With("ID", place.Index + 1));

    /// <summary>
    /// With three turns per day, Today at 0, 1 or 2 yields a place and 3 is refused. Claim has no
    /// limit check of its own: it relies on a place being set only here.
    /// </summary>
    static int PlaceOf(Wheel wheel, WheelTurns turns, Random luck) =>
        turns.Today < wheel.TurnsPerDay ? turns.Place ??= wheel.Draw(luck) : throw Refusal.DailyLimitReached();

    static JsonObject Claim(Request request, Wheel wheel, WheelTurns turns)
    {
        var times = request.Form.Bool("twiceReward") ? 2 : 1;
        // Null means claimed already, or never offered.
        var prize = wheel.Places[turns.Place ?? throw Refusal.AlreadyClaimed()].Prize;

        request.Player.Wallet.SpendGems(wheel.Price);
        (turns.Place, turns.Today) = (null, turns.Today + 1);
        // The copy leaves the prize in the shared tables unchanged.
        return Grant.Give(request, prize with { Amount = prize.Amount * times }).ToReply(request);
    }
}
