namespace Matchkeep.Server;

/// <summary>What a player has taken of the free and advertisement offers.</summary>
public sealed class AdRewardLog
{
    public Allowance FreeGold { get; set; } = new();
    public Allowance FreeChest { get; set; } = new();
    public Allowance AdChest { get; set; } = new();
    public Allowance OneMoreChest { get; set; } = new();
    public Allowance Entrance { get; set; } = new();
    public Allowance Ladder { get; set; } = new();
    public HashSet<int> FlyingTakenToday { get; set; } = [];
    public int EntranceTickets { get; set; }
    public bool TutorialChestTaken { get; set; }
}

/// <summary>One of the day's advertisement rewards was taken.</summary>
public sealed record AdRewardTaken : GameEvent;

public sealed partial class Player
{
    public AdRewardLog AdRewards { get; set; } = new();
}
