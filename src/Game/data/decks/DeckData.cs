namespace Matchkeep.QM.Data;

/// <summary>The modes that have a deck of their own.</summary>
public enum DeckType
{
    PVP = 1,
    PVE,
    CHAMPIONSHIP,
}

/// <summary>The slots in the deck of each mode.</summary>
public enum DeckSize
{
    PVP = 5,
    PVE = 5,
    CHAMPIONSHIP = 5,
}

/// <summary>The item ids in one deck, slot 1 first. An id of 0 is an empty slot.</summary>
public sealed class DeckData(int size)
{
    public readonly int size = size;
    public readonly List<int> weapon = [.. new int[size]];
    public int castle;

    public readonly List<int> character = [.. new int[size]];
    public readonly List<int> golfclub = [.. new int[size]];
    public readonly List<int> golfball = [.. new int[size]];
}
