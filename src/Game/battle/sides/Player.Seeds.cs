namespace Matchkeep.ZRV;

// Both devices of a match simulate both sides, so every draw that they share comes from one of these generators.
public sealed partial class Player
{
    const int HighestBoardSeed = 999_999;

    /// <summary>Makes single play repeatable: its side is then seeded from this number instead of by chance.</summary>
    public static int? FixedSeed { get; set; }

    public bool IsHost { get; private set; }

    /// <summary>Rolls the side's chances and picks its random targets.</summary>
    public MersenneTwister randomGenerator { get; private set; } = new();

    /// <summary>Picks each wave's variant.</summary>
    public MersenneTwister waveRandomGenerator { get; private set; } = new();

    /// <summary>For the thorn-block weapon; PvP only.</summary>
    public MersenneTwister? pvpRandomGenerator { get; private set; }

    /// <summary>
    /// For the weapons that change the board. In PvP they cannot share the chance generator: attacks draw from that
    /// at moments that differ between the devices.
    /// </summary>
    public MersenneTwister BoardSkillGenerator
    {
        get => field ?? randomGenerator;
        private set;
    }

    void Seed()
    {
        if (GameController.IsPVP)
            SeedFromMatch(NetworkManager.Instance!);
        else if (FixedSeed is { } seed)
            SeedWith(seed, waveSeed: seed);
        else
            board.SetSeed(Rng.Range(0, HighestBoardSeed + 1));
    }

    void SeedFromMatch(NetworkManager network)
    {
        if (!IsMe && NetworkManager.IsAIBattle())
            playerType = PlayerType.AI;
        IsHost = IsMe == network.pvpManager.IsHost;
        var seed = IsHost ? network._random_seedR : network._random_seedB;
        SeedWith(seed, waveSeed: (int)network.GetSeed());
        BoardSkillGenerator = new(seed + 2);
        pvpRandomGenerator = new(seed + 3);
    }

    void SeedWith(int seed, int waveSeed)
    {
        board.SetSeed(seed);
        randomGenerator = new(seed + 1);
        waveRandomGenerator = new(waveSeed);
    }
}
