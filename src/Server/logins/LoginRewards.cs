/*
 * Keeps the run of login days in Player.Logins. OnNewDay lengthens or restarts the run, AddToInfo
 * shows it with the milestones, and Claim pays one weapon of a milestone that the run has reached.
 * A restart replaces the whole LoginRun, so the recorded claims go with the days.
 */
namespace Matchkeep.Server;

/// <summary>Counts a player's days in a row, and pays the weapon that they choose at each milestone.</summary>
sealed class LoginRewards : Feature
{
    public override void Map(Routes routes) => routes.Post("/account/getLoginReward", Claim);

    public override void OnNewDay(Request request)
    {
        var run = request.Player.Logins;
        // A run last counted on the 10th goes on if today is the 11th and restarts if it is the
        // 12th. It also restarts once all milestones are claimed, so that they can be earned
        // again.
        if (run.LastDay.AddDays(1) < request.Today || run.MilestonesClaimed.Count >= request.Tables.Logins.Count)
            run = request.Player.Logins = new();
        (run.Days, run.LastDay, run.Announced) = (run.Days + 1, request.Today, false);
    }

    // The client opens the popup whenever this member arrives, and it loads the account after every battle.
    public override void AddToInfo(Request request, JsonObject info)
    {
        var (run, milestones) = (request.Player.Logins, request.Tables.Logins);
        if (run.Announced && !milestones.Any(run.Owes))
            return;

        run.Announced = true;
        info["loginReward"] = new JsonObject
        {
            ["table"] = Wire.Array(milestones, milestone => milestone.ToRow()),
            ["info"] = new JsonObject
            {
                ["continuous_login"] = run.Days,
                ["day3_received"] = Wire.Flag(run.MilestonesClaimed.Contains(1)),
                ["day7_received"] = Wire.Flag(run.MilestonesClaimed.Contains(2)),
            },
        };
    }

    static JsonObject Claim(Request request)
    {
        var (run, day) = (request.Player.Logins, request.Form.Int("day"));
        var milestone = request.Tables.Logins.FirstOrDefault(row => row.Day == day) ?? throw Refusal.UnknownItem();
        var choice = milestone.Choices[request.Form.Int("index", max: milestone.Choices.Count - 1)];
        if (run.Days < day)
            throw Refusal.NotEarned();
        // Add both tests and records the claim, so it must come after the test of the days: a
        // claim made too early would otherwise be used up.
        if (!run.MilestonesClaimed.Add(milestone.Id))
            throw Refusal.AlreadyClaimed();

        return Grant.Give(request, choice).ToReply(request);
    }
}
