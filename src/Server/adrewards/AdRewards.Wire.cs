/*
 * Builds the state that goes out with each reply of the advertisement offers. WithState adds three
 * parts to a reply: the popup's rows, the flying rewards and the timers with their counts. All
 * three read the player's log against the table at request.Now and change nothing. A claim must
 * therefore be recorded before WithState runs, or the reply would still show the offer as open.
 */
namespace Matchkeep.Server;

sealed partial class AdRewards
{
    // The client takes a missing flag for "not available", so every reply carries the state of every offer.
    static JsonObject WithState(JsonObject reply, Request request) =>
        reply
            .With("table", PopupRows(request))
            .With("flyingRewardTable", FlyingRows(request))
            .With("info", Info(request));

    /// <summary>The free gold, then the ladder. A claim names no row, so only the next one is on offer.</summary>
    static JsonArray PopupRows(Request request)
    {
        var (log, table) = (LogOf(request), TableOf(request));
        // The number taken today is also the index of the next rung: after 2 takes, index 2 is
        // open, which is the row with ID 4. Once all are taken, next equals the ladder's length
        // and no rung matches.
        var next = log.Ladder.TakenToday(request.Now);
        return
        [
            Row(1, table.FreeGold.Prize, log.FreeGold.IsOpen(request.Now, table.FreeGold)),
            .. table.Ladder.Select((prize, index) => Row(index + 2, prize, index == next)),
        ];

        static JsonObject Row(int id, Prize prize, bool available) =>
            new()
            {
                ["ID"] = id,
                ["TYPE"] = (int)prize.Kind,
                ["NUM"] = prize.Amount,
                ["PARM"] = prize.Item,
                ["available"] = available,
            };
    }

    /// <summary>
    /// Ids start at 1, and TakeFlying subtracts that 1 again to find the prize. The two must change
    /// together.
    /// </summary>
    static JsonArray FlyingRows(Request request) =>
        Wire.Array(
            TableOf(request).Flying.Select((prize, index) => (Prize: prize, Id: index + 1)),
            row =>
                row.Prize.ToRow()
                    .With("ID", row.Id)
                    .With("available", !LogOf(request).FlyingTakenToday.Contains(row.Id))
        );

    /// <summary>
    /// The free gold gets only a time here, because its availability is already in row 1 of the
    /// popup. The ladder has a limit per day and no timer of its own, so its time is the start of
    /// the next day.
    /// </summary>
    static JsonObject Info(Request request)
    {
        var (log, table, now) = (LogOf(request), TableOf(request), request.Now);
        var info = new JsonObject
        {
            ["freeRewardRemainTime"] = OpensAt(log.FreeGold, table.FreeGold),
            ["adRewardRemainTime"] = Wire.Time(request.NextDayStart),
            ["oneMoreBoxCount"] = log.OneMoreChest.TakenToday(now),
            ["oneMoreBoxMaxCount"] = table.OneMoreChest.PerDay,
            ["adEntranceCount"] = log.Entrance.TakenToday(now),
            ["adEntranceMaxCount"] = table.Entrance.PerDay,
            ["adEntranceTicket"] = log.EntranceTickets,
        };
        Describe("freeBox", log.FreeChest, table.FreeChest);
        Describe("adBox", log.AdChest, table.AdChest);
        Describe("oneMoreBox", log.OneMoreChest, table.OneMoreChest);
        Describe("adEntrance", log.Entrance, table.Entrance);
        return info;

        // Writes two keys from one name: "freeBox" gives freeBoxAvailable and freeBoxRemainTime.
        void Describe(string name, Allowance allowance, AllowanceRule rule)
        {
            info[$"{name}Available"] = allowance.IsOpen(now, rule);
            info[$"{name}RemainTime"] = OpensAt(allowance, rule);
        }

        // An offer that is open now names this moment, never one long gone.
        string OpensAt(Allowance allowance, AllowanceRule rule) =>
            Wire.Time(allowance.OpensAt(rule) is var opens && opens > now ? opens : now);
    }
}
