namespace Matchkeep.Tests;

/// <summary>The battle that a <see cref="Driver"/> starts in.</summary>
public sealed record BattleSetup
{
    public int Chapter { get; init; } = 1;

    /// <summary>Climbs the tower in place of a chapter.</summary>
    public bool Tower { get; init; }

    /// <summary>Weapon ids. Each takes the place of the starting weapon of its class.</summary>
    public int[] Weapons { get; init; } = [];

    public int Castle { get; init; } = 1;

    /// <summary>The level of all five weapons and of the castle.</summary>
    public int Level { get; init; } = 1;

    /// <summary>In place of <see cref="Level"/>, one for each slot: the five classes and then the castle.</summary>
    public int[]? Levels { get; init; }

    /// <summary>Seeds the board, the side's chances, the waves' variants and the global random.</summary>
    public int Seed { get; init; } = 1;

    /// <summary>As a new account, which is shown the tutorial before chapter 1.</summary>
    public bool Tutorial { get; init; }

    /// <summary>Changes the waves that the server has sent before the battle begins.</summary>
    public Action<List<WaveParse.Waves>>? EditWaves { get; init; }
}
