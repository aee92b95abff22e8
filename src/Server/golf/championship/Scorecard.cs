namespace Matchkeep.Server;

/// <summary>A round of the championship. More holes beat fewer, then fewer balls win, and then the shorter time.</summary>
public readonly record struct Scorecard(int Holes, int Balls, int Milliseconds)
{
    public const int MostHoles = (1 << HoleBits) - 1;

    const int HoleBits = 5;
    const int BallBits = 8;
    const int TimeBits = 18;
    const int MostBalls = (1 << BallBits) - 1;
    const int MostTicks = (1 << TimeBits) - 1;

    /// <summary>A board shows hundredths of a second.</summary>
    const int MillisecondsPerTick = 10;

    /// <summary>The whole card as one number that sorts like it, for a <see cref="Board"/>.</summary>
    public int Score =>
        Holes << (BallBits + TimeBits)
        | (MostBalls - Balls) << TimeBits
        | (MostTicks - Milliseconds / MillisecondsPerTick);

    public static Scorecard Of(int score) =>
        new(
            score >> (BallBits + TimeBits),
            MostBalls - (score >> TimeBits & MostBalls),
            (MostTicks - (score & MostTicks)) * MillisecondsPerTick
        );

    public Scorecard PlusHole(int balls, int milliseconds) =>
        new(
            Holes + 1,
            Math.Min(Balls + balls, MostBalls),
            (int)Math.Min((long)Milliseconds + milliseconds, MostTicks * MillisecondsPerTick)
        );
}

/// <summary>What a player keeps of the championship.</summary>
public sealed class ChampionshipRecord
{
    public int Tickets { get; set; }
    public bool FreeTicketUsed { get; set; }
    public Allowance TicketAds { get; set; } = new();
    public ChampionshipRound? Round { get; set; }

    /// <summary>The final place in the last season played, or 0.</summary>
    public int LastRank { get; set; }

    /// <summary>The final places whose prizes are still to be claimed.</summary>
    public List<int> UnclaimedRanks { get; set; } = [];
}

/// <summary>A round. It is kept after its end, so that an end sent again gets the same answer.</summary>
public sealed class ChampionshipRound
{
    public Scorecard Card { get; set; }
    public int? LastHoleTime { get; set; }
    public Grant? Paid { get; set; }
}

public sealed partial class Player
{
    public ChampionshipRecord Championship { get; set; } = new();
}
