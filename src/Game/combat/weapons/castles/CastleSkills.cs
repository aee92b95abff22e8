namespace Matchkeep;

/// <summary>Rides on a castle's shots, and goes off by chance on a hit.</summary>
public abstract class CastleSkill : AbilityBase
{
    public sealed override void OnHit(Player player, Enemy enemy, Missile missile)
    {
        var castle = player.castle.slotInfo.castleInfo;
        // Rolled first, so that every hit takes one draw whatever the enemy is doing.
        if (qxUtil.RandomResult_0_1(castle.para_1 * 0.01, player.randomGenerator) && !enemy.bJump)
            Act(player, enemy, castle);
    }

    protected abstract void Act(Player side, Enemy enemy, QM.Data.Castle castle);
}

/// <summary>More attack for all heroes.</summary>
public sealed class Castle_2_AtkUp : CastleSkill
{
    public override string fxObj1 => "FX_Castle_Banner";

    protected override void Act(Player side, Enemy enemy, QM.Data.Castle castle)
    {
        if (side.AddBuff(Buffs.Timed(nameof(CastleBuffAtkUp), castle.para_2, castle.para_3 * 0.01)))
            side.AddFxBuffQueue(fxObj1);
    }
}

/// <summary>Chills.</summary>
public sealed class Castle_3_Ice : CastleSkill
{
    protected override void Act(Player side, Enemy enemy, QM.Data.Castle castle) =>
        enemy.AddBuff(Buffs.Ice(castle.para_2, castle.para_3 * 0.01));
}

/// <summary>Rains arrows on every enemy, from the front backwards.</summary>
public sealed class Castle_4_ArrowAttack : CastleSkill
{
    public const float FallSeconds = 0.2f;

    const float Gap = 0.1f;

    public override string fxObj1 => "FX_Castle_Arrows";

    protected override void Act(Player side, Enemy enemy, QM.Data.Castle castle)
    {
        var damage = castle.Atk;
        foreach (var (i, victim) in side.enemyManager.enemyList.Index())
        {
            var turn = Gap * (i + 1);
            Fx.Play(fxObj1, victim.Position, delay: turn);
            victim.Later(turn + FallSeconds, () => victim.DecreaseHp(damage, DamageType.Skill, null, shakeLevel));
        }
    }
}

/// <summary>Knocks the enemy back.</summary>
public sealed class CastleAbilityKnockBack : CastleSkill
{
    protected override void Act(Player side, Enemy enemy, QM.Data.Castle castle) => KnockBack.OnHit(enemy);
}
