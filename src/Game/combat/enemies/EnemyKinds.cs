namespace Matchkeep;

public enum EnemyType
{
    Normal = 1,
    Small,
    Big,
    Mutant,
    Buff,
    Boss,
    CashBag,
    SubBoss,
}

public enum EnemyState
{
    Live,
    Ready,
    Dead,

    /// <summary>It reached the castle, and pays nothing.</summary>
    DeadAsCollide,
    RunAway,
}

/// <summary>An enemy's part in a snake. Tails follow the segment in front and cannot be hurt.</summary>
public enum EnemyNodeType
{
    Normal,
    Head,
    Tail,
}
