/*
 * Both buffs add buffAmount to a creature's attackSpeedBuff on each DoBuff call, one of them only
 * for Gunners.
 */
namespace Matchkeep;

/// <summary>Quicker shots.</summary>
public sealed class BuffRage() : HeroBuff(SpeedUp)
{
    /// <summary>
    /// Lets OnExistPrevBuff lift the kept buff to the larger of the two amounts.
    /// </summary>
    protected override bool KeepsStronger => true;

    public override void DoBuff(CreatureBase creature) => creature.attackSpeedBuff += buffAmount;
}

/// <summary>Quicker shots for Gunners.</summary>
public sealed class BuffThunder() : HeroBuff(SpeedUp)
{
    public override void DoBuff(CreatureBase creature)
    {
        if (IsHeroOf(ClassType.Gunner, creature))
            creature.attackSpeedBuff += buffAmount;
    }

    /// <summary>
    /// Repeats the class test so that heroes who gain no speed show no sign.
    /// </summary>
    public override void OnBeforeShot(CreatureBase creature)
    {
        if (IsHeroOf(ClassType.Gunner, creature))
            base.OnBeforeShot(creature);
    }
}
