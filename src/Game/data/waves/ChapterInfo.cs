namespace Matchkeep;

/// <summary>A chapter as the game's own content describes it, for battles that do not take the server's waves.</summary>
public sealed class ChapterInfo
{
    public int chapterId;
    public string chapterName = "";

    /// <summary>The path of the chapter's picture.</summary>
    public string sprChapter = "";
    public int needStamina;
    public List<Waves> waves = [];

    public int RoundCount => waves.Count;
}

/// <summary>One wave of a chapter's content: the variants of which one is drawn.</summary>
public sealed class Waves
{
    public int level = 1;
    public List<WaveInfo> waves = [];
}

/// <summary>One variant of a wave.</summary>
public sealed class WaveInfo
{
    public int move = 12;
    public List<EnemyInfo> enemyList = [];
}

/// <summary>One enemy of a variant.</summary>
public sealed class EnemyInfo
{
    /// <summary>The seconds to wait before it spawns.</summary>
    public float interval = 1;
    public int enemyId = 1;

    /// <summary>Added to the wave's level.</summary>
    public int level = 1;
}
