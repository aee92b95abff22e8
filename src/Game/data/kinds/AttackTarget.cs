namespace Matchkeep;

/// <summary>How a weapon or castle chooses the enemy it fires at.</summary>
public enum AttackTarget
{
    None,
    Forward,
    Random,
    Strong,
    Buff,
}
