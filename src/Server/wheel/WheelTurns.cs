namespace Matchkeep.Server;

/// <summary>A player's state of one wheel.</summary>
public sealed class WheelTurns
{
    /// <summary>Where the wheel will stop. It is kept until it is claimed, so that asking again draws nothing better.</summary>
    public int? Place { get; set; }

    public int Today { get; set; }
}

public sealed partial class Player
{
    public WheelTurns FreeWheel { get; set; } = new();
    public WheelTurns PremiumWheel { get; set; } = new();
}
