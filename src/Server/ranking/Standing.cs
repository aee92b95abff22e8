namespace Matchkeep.Server;

/// <summary>What a player keeps of a ranking beyond the running season.</summary>
public sealed class Standing
{
    /// <summary>The best place ever held, or 0.</summary>
    public int BestRank { get; set; }

    /// <summary>The final place in the last season played, or 0.</summary>
    public int LastRank { get; set; }

    /// <summary>The prizes of final places that are still to be claimed, newest first.</summary>
    public List<Prize> Unclaimed { get; set; } = [];
}

public sealed partial class Player
{
    public Standing TowerStanding { get; set; } = new();
    public Standing PvpStanding { get; set; } = new();
}
