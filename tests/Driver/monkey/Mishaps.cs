namespace Matchkeep.Tests;

/// <summary>What may happen to the game while a <see cref="Monkey"/> plays it.</summary>
[Flags]
public enum Mishaps
{
    None = 0,

    /// <summary>Answers are held back for a while.</summary>
    SlowServer = 1,

    /// <summary>The server stops, and returns a while later.</summary>
    Outages = 2,

    /// <summary>The clock jumps ahead by hours.</summary>
    PassingDays = 4,

    /// <summary>The game is closed wherever it stands, and opened again.</summary>
    Restarts = 8,

    All = SlowServer | Outages | PassingDays | Restarts,
}
