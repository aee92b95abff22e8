namespace Matchkeep;

/// <summary>An enemy kind's pictures and skills. The numbers that it fights with are the server's.</summary>
public sealed class EnemyProperty
{
    public EnemyType type;
    public Picture? spr;
    public Picture? spr_invulnerable;

    /// <summary>A snake's segments, until they become its head.</summary>
    public Picture? spr_tail;

    /// <summary>Its rank for the weapons that aim at the strongest enemy.</summary>
    public int hp;
    public List<AbilityBase> abilities = [];
}
