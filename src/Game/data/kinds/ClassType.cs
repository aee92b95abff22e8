namespace Matchkeep;

/// <summary>The five hero classes and the castle.</summary>
public enum ClassType
{
    Warrior = 1,
    Magician,
    Archer,
    Gunner,
    Thief,
    Castle,
}
