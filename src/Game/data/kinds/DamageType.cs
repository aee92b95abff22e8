namespace Matchkeep;

/// <summary>What caused a hit.</summary>
public enum DamageType
{
    Normal,
    Block,
    Critical,
    HeadShot,
    HalfDamage,
    PoisonDamage,
    Skill,
    Trap,
}
