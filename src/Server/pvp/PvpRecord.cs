namespace Matchkeep.Server;

/// <summary>What a player keeps of PvP.</summary>
public sealed class PvpRecord
{
    public Energy Tickets { get; set; } = new();
    public int Trophies { get; set; }
    public int BestTrophies { get; set; }

    /// <summary>Towards the point chest.</summary>
    public int Points { get; set; }
    public HashSet<int> MilestonesClaimed { get; set; } = [];

    /// <summary>The latest match, kept after its end so that a repeated end request gets the same answer.</summary>
    public PvpBattle? Battle { get; set; }
}

/// <summary>One player's share of a match: begun, then decided, then paid.</summary>
public sealed class PvpBattle
{
    public Guid Match { get; set; }
    public MatchOutcome? Outcome { get; set; }
    public int TrophyChange { get; set; }
    public PvpPay? Paid { get; set; }
}

public sealed partial class Player
{
    public PvpRecord Pvp { get; set; } = new();
}
