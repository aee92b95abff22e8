namespace Matchkeep.Server;

/// <summary>What a player has done in one chapter.</summary>
public sealed class ChapterProgress
{
    public int BestWave { get; set; }
    public int Plays { get; set; }
    public int Clears { get; set; }
    public bool RewardTaken { get; set; }
}

/// <summary>A chapter battle. It is kept after its end, so that an end sent again gets the same answer.</summary>
public sealed record ChapterRun(int ChapterId)
{
    public int Waves { get; set; }
    public ChapterOutcome? Outcome { get; set; }
}

/// <summary>What a chapter battle paid. The chests of its waves are opened; a win may also put one in a slot.</summary>
public sealed record ChapterOutcome(
    int Gold,
    int Exp,
    int PassPoints,
    bool NewBest,
    bool OpenedNext,
    IReadOnlyList<Grant> Chests,
    int? SlotChest = null
);

public sealed partial class Player
{
    /// <summary>By chapter id; a chapter that was never played has none.</summary>
    public Dictionary<int, ChapterProgress> Chapters { get; set; } = [];

    public ChapterRun? ChapterRun { get; set; }
}
