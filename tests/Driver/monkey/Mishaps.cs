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

    /// <summary>The server cannot save for a while, and refuses whatever it is asked.</summary>
    FullDisk = 4,

    /// <summary>The server goes into maintenance for a while.</summary>
    Maintenance = 8,

    /// <summary>The clock jumps ahead by hours.</summary>
    PassingDays = 16,

    /// <summary>The game is closed wherever it stands, and opened again.</summary>
    Restarts = 32,

    BadServer = SlowServer | Outages | FullDisk | Maintenance,
    All = BadServer | PassingDays | Restarts,
}
