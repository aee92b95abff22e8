namespace Matchkeep;

/// <summary>More attack, while the castle is in danger.</summary>
public class BuffAnger() : HeroBuff(AttackUp)
{
    protected override bool KeepsStronger => true;

    public override void DoBuff(CreatureBase creature) => creature.atkBuff += buffAmount;
}

/// <summary>More attack, from a blessing.</summary>
public sealed class BuffAtkUp : BuffAnger;

/// <summary>More attack, from the castle.</summary>
public sealed class CastleBuffAtkUp() : HeroBuff(AttackUp)
{
    public override void DoBuff(CreatureBase creature) => creature.atkBuff += buffAmount;
}

/// <summary>More attack for Warriors.</summary>
public sealed class Weapon2AtkUp() : HeroBuff(AttackUp)
{
    protected override bool KeepsStronger => true;

    public override void DoBuff(CreatureBase creature)
    {
        if (IsHeroOf(ClassType.Warrior, creature))
            creature.atkBuff += buffAmount;
    }
}

/// <summary>Less attack, from the opponent's curse.</summary>
public sealed class AtkDown : HeroBuff
{
    public AtkDown()
        : base("FX_Icon_AtkDown") => buffType = BuffType.DeBuff;

    public override void DoBuff(CreatureBase creature) => creature.atkDeBuff += buffAmount;
}

/// <summary>More critical hits.</summary>
public sealed class BuffReckless : HeroBuff
{
    public override void DoBuff(CreatureBase creature) => creature.criticalChanceBuff += buffAmount;
}
