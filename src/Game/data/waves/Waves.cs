namespace Matchkeep.WaveParse;

/// <summary>One wave of the server's table: the variants of which one is drawn.</summary>
public sealed class Waves
{
    public int waveNumber;
    public List<WaveInfo> waves = [];
}

/// <summary>One variant of a wave.</summary>
public sealed class WaveInfo
{
    public int waveSubNumber;
    public int move = 12;
    public int ability_lv = 1;
    public List<EnemyInfo> enemyList = [];
}

/// <summary>One enemy of a variant.</summary>
public sealed class EnemyInfo
{
    /// <summary>The seconds to wait before it spawns.</summary>
    public float interval = 1;
    public int enemySeq = 1;
    public int enemyId = 1;
    public int level = 1;
}
