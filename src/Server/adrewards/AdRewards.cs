/*
 * Serves the claims of free and advertisement offers. Each claim route runs a rule that checks and
 * records the claim in the player's AdRewardLog and returns the prizes due. Serve then grants
 * those prizes and adds the fresh state of all offers to the reply. A rule refuses by throwing, so
 * nothing is granted for a refused claim.
 */
namespace Matchkeep.Server;

/// <summary>The offers that are free on a timer or given for an advertisement.</summary>
sealed partial class AdRewards : Feature
{
    public override void Map(Routes routes)
    {
        routes.Post("/adreward/getInfo", request => WithState([], request));
        Serve("getFreeReward", request => Take(request, LogOf(request).FreeGold, TableOf(request).FreeGold));
        Serve("getFreeBox", request => Take(request, LogOf(request).FreeChest, TableOf(request).FreeChest));
        Serve("getAdBox", request => Take(request, LogOf(request).AdChest, TableOf(request).AdChest));
        Serve("getOneMoreBox", request => Take(request, LogOf(request).OneMoreChest, TableOf(request).OneMoreChest));
        Serve("getTutoOneMoreBox", TakeTutorialChest);
        Serve("getAdReward", TakeNextOfLadder);
        Serve("getFlyingReward", TakeFlying);
        Serve("increaseAdEntranceTicket", EarnEntranceTicket);
        Serve("useAdEntranceTicket", UseEntranceTicket);

        // The rule runs first, then the grant, and WithState last, so the state in the reply
        // already counts this claim. A rule with nothing to pay returns an empty array and still
        // gets the full reply.
        void Serve(string name, Func<Request, Prize[]> rule) =>
            routes.Post(
                $"/adreward/{name}",
                request => WithState(Grant.Give(request, rule(request)).ToReply(request), request)
            );
    }

    /// <summary>
    /// The flying ids are a plain set without a date, so they must be emptied here. The allowances
    /// are asked for their count at request.Now instead.
    /// </summary>
    public override void OnNewDay(Request request) => LogOf(request).FlyingTakenToday.Clear();

    public override void AddToInfos(Request request, JsonObject infos) => infos["adReward"] = WithState([], request);

    static AdRewardLog LogOf(Request request) => request.Player.AdRewards;

    static AdRewardTable TableOf(Request request) => request.Tables.AdRewards;

    static Prize[] Take(Request request, Allowance allowance, TimedOffer offer)
    {
        allowance.Take(request.Now, offer);
        return [offer.Prize];
    }

    /// <summary>
    /// Pays the same prize as the one-more chest but leaves that offer's allowance untouched. Its
    /// own flag is not reset on a new day.
    /// </summary>
    static Prize[] TakeTutorialChest(Request request)
    {
        if (LogOf(request).TutorialChestTaken)
            throw Refusal.AlreadyClaimed();

        LogOf(request).TutorialChestTaken = true;
        return [TableOf(request).OneMoreChest.Prize];
    }

    static Prize[] TakeNextOfLadder(Request request)
    {
        var (ladder, table) = (LogOf(request).Ladder, TableOf(request));
        ladder.Take(request.Now, table.LadderRule);
        request.Announce(new AdRewardTaken());
        // Taken already includes the take just made, so the first take of the day reads index 0.
        return [table.Ladder[ladder.Taken - 1]];
    }

    static Prize[] TakeFlying(Request request)
    {
        var id = request.Form.Int("itemId");
        // Item ids start at 1. An id of 0 or one past the end finds no prize and is refused as
        // unknown, before anything is recorded.
        var prize = TableOf(request).Flying.ElementAtOrDefault(id - 1) ?? throw Refusal.UnknownItem();
        // Add returns false for an id that is already in the set, so one call both checks and
        // records the claim.
        return LogOf(request).FlyingTakenToday.Add(id) ? [prize] : throw Refusal.AlreadyClaimed();
    }

    /// <summary>
    /// Counts against the day's limit when a ticket is earned. Using one later touches only the
    /// stock, which carries over to the next day.
    /// </summary>
    static Prize[] EarnEntranceTicket(Request request)
    {
        LogOf(request).Entrance.Take(request.Now, TableOf(request).Entrance);
        LogOf(request).EntranceTickets++;
        return [];
    }

    static Prize[] UseEntranceTicket(Request request)
    {
        if (LogOf(request).EntranceTickets == 0)
            throw Refusal.NotEarned();

        LogOf(request).EntranceTickets--;
        return [];
    }
}
