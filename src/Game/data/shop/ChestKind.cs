namespace Matchkeep.QM.Data;

/// <summary>The ids of the chests that the game treats in a way of their own.</summary>
public static class ChestKind
{
    public const int None = 0;
    public const int Wooden = 1;
    public const int Golden = 3;
    public const int Magic = 6;
}
