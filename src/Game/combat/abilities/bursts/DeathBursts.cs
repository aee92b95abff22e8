/*
 * Hurts the live enemies around a killed one, and lets each subclass add a status through Status.
 * The damage is the ability's attack, read once for the whole burst.
 */
namespace Matchkeep;

/// <summary>An enemy that a hero's missile kills bursts, and hurts the live enemies next to it.</summary>
public abstract class DeathBurst(string effect) : PlayerAbility
{
    public const float Radius = 2;

    public sealed override void OnDead(Player player, Enemy enemy, Missile missile)
    {
        Fx.Play(effect, enemy.Position);
        var damage = GetAtk(player);
        foreach (var victim in Around(enemy))
        {
            victim.DecreaseHp(damage, DamageType.Skill);
            victim.AddBuff(Status(damage));
        }
    }

    protected virtual BuffBase? Status(int damage) => null;

    /// <summary>
    /// FindAll returns a new list, so the caller's loop holds even if a victim's death changes
    /// enemyList. The limit is exclusive: an enemy exactly 2 away is spared.
    /// </summary>
    static List<Enemy> Around(Enemy dead) =>
        dead.manager.enemyList.FindAll(other =>
            other.IsLive() && Vector3.Distance(other.Position, dead.Position) < Radius
        );
}

public sealed class PlayerAbilityDeathBoom() : DeathBurst("FX_Ability_DeathBoom_Nomal");

public sealed class PlayerAbilityIceDeathBoom() : DeathBurst("FX_Ability_DeathBoom_Ice")
{
    /// <summary>
    /// para_1 is a percentage, so 30 is passed on as 0.3.
    /// </summary>
    protected override BuffBase? Status(int damage) => Buffs.Ice(abilityInfo.para_2, abilityInfo.para_1 * 0.01);
}

public sealed class PlayerAbilityPoisonDeathBoom() : DeathBurst("FX_Ability_DeathBoom_Poison")
{
    protected override BuffBase? Status(int damage) => Buffs.Poison(abilityInfo.para_1, damage);
}
