namespace Matchkeep.Server;

/// <summary>A player's place on this season's battle pass.</summary>
public sealed class PassProgress
{
    public int Step { get; set; } = 1;

    /// <summary>Towards the next step.</summary>
    public int Points { get; set; }
    public HashSet<int> FreeClaimed { get; set; } = [];
    public HashSet<int> PremiumClaimed { get; set; } = [];

    public HashSet<int> ClaimedIn(PassLane lane) => lane == PassLane.Free ? FreeClaimed : PremiumClaimed;

    /// <summary>Points left over from one step count towards the next.</summary>
    public void Earn(int points, Table<PassStep> steps)
    {
        for (Points += points; Step < steps.Count && Points >= steps[Step].Points; Step++)
            Points -= steps[Step].Points;
        if (Step >= steps.Count)
            Points = 0;
    }
}

public sealed partial class Player
{
    public PassProgress Pass { get; set; } = new();
}
