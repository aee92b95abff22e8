namespace Matchkeep;

/// <summary>The ways into a PvP match.</summary>
public enum EntranceType
{
    ChapterRow = 0,
    Gems = 1,
    Advertisement = 2,
    QuickMatch = 3,
}
