/*
 * Gives the object pools one template for each kind of combat component, pairing a pool name with
 * a factory that builds a new copy. Of names the pool after the class unless told otherwise, which
 * matches the default in Pooled.Take, so the two rules must change together.
 */
namespace Matchkeep;

/// <summary>The pools of the enemies, their damage numbers, the traps and the buffs.</summary>
sealed class CombatPools : ObjectPoolTargets
{
    public override IEnumerable<PoolTemplate> templateList =>
        [
            Of<Enemy>(),
            .. DamageNumber.Templates,
            Of<ThornTrap>(),
            Of<IceRoad>(),
            Of<LandMine>(),
            Of<RedLight>(),
            Of<CastleThornTrap>(),
            Of<Ice>(),
            Of<Slow>(),
            Of<Stop>(),
            Of<Stun>(),
            Of<Bleed>(),
            Of<Poison>(),
            Of<Fire>(),
            Of<Infect>(),
            Of<Vine>(),
            Of<Weapon2AtkUp>(),
            Of<AtkDown>(),
            Of<ChangeTarget>(),
            Of<CastleBuffAtkUp>(),
            Of<BuffRage>("Encourage"),
            Of<BuffAtkUp>("Bless"),
            Of<BuffThunder>("Thunder"),
            WhileCastleIsLow<BuffAnger>("Anger"),
            WhileCastleIsLow<BuffRage>("Rage"),
            WhileCastleIsLow<BuffReckless>("Reckless"),
        ];

    /// <summary>
    /// Renaming a class renames its pool too, so Of&lt;Ice&gt;() gives a pool called Ice.
    /// </summary>
    static PoolTemplate Of<T>(string? name = null)
        where T : Component, new() => new(name ?? typeof(T).Name, () => new T());

    /// <summary>
    /// The condition belongs to the pool, not the class: BuffRage from "Rage" is built with
    /// CastleHp, while BuffRage from "Encourage" keeps the condition its class starts with.
    /// </summary>
    static PoolTemplate WhileCastleIsLow<T>(string name)
        where T : BuffBase, new() => new(name, () => new T { condition = BuffCondition.CastleHp });
}
