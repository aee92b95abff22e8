namespace Matchkeep.Tests;

/// <summary>What one player's game shows of a match.</summary>
public sealed record Sight
{
    public string? Failure { get; init; }
    public string UserKey { get; init; } = "";
    public int Heard { get; init; }

    /// <summary>The wave is on, and nothing covers the display.</summary>
    public bool IsFighting { get; init; }
    public int Wave { get; init; }
    public SideSight Own { get; init; } = new();
    public SideSight Other { get; init; } = new();
    public string? Notice { get; init; }

    /// <summary>None until the result screen is shown.</summary>
    public ResultSight? Result { get; init; }
}

/// <summary>One side, as its own device or the other one has it.</summary>
public sealed record SideSight
{
    /// <summary>Every layout that the board has come to rest in.</summary>
    public List<string> Boards { get; init; } = [];

    /// <summary>The slots' power levels and the gained abilities at the end of each pick.</summary>
    public List<string> Gains { get; init; } = [];
    public bool IsReady { get; set; }
    public int CastleHp { get; set; }
}

/// <param name="Winner">The nick that stands under the crown, if anyone won.</param>
public sealed record ResultSight(string? Winner, int Trophies);
