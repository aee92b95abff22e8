namespace Matchkeep.Server;

/// <summary>The days in a row on which a player has come.</summary>
public sealed class LoginRun
{
    public int Days { get; set; }
    public DateOnly LastDay { get; set; }

    /// <summary>Whether the client has been told of the run on <see cref="LastDay"/>.</summary>
    public bool Announced { get; set; }
    public HashSet<int> MilestonesClaimed { get; set; } = [];

    public bool Owes(LoginMilestone milestone) => Days >= milestone.Day && !MilestonesClaimed.Contains(milestone.Id);
}

public sealed partial class Player
{
    public LoginRun Logins { get; set; } = new();
}
