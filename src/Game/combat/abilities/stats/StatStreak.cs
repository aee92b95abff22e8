namespace Matchkeep;

/// <summary>
/// Raises a number of every weapon slot when it is picked and after each wave without castle damage, up to a cap. The
/// first wave with damage ends the streak.
/// </summary>
public abstract class StatStreak(SlotStat stat) : PlayerAbility
{
    bool bFail;

    /// <summary>A pick made after a wave was cleared stands in for that wave's raise.</summary>
    bool bSkipNext;

    public override string fxObj1 => stat.Effect;

    public void Stack(Player player)
    {
        var belowCap = WeaponSlots(player).Where(slot => stat.StreakCount(slot) < abilityInfo.para_2).ToList();
        foreach (var slot in belowCap)
        {
            stat.StreakCount(slot)++;
            stat.Raise(slot, abilityInfo.para_1 * 0.01);
        }
        if (belowCap.Count > 0)
            player.AddFxBuffQueue(fxObj1);
    }

    public override void OnRoundPerfectClear(Player player, CreatureBase? creature)
    {
        if (!bFail && !bSkipNext)
            Stack(player);
        bSkipNext = false;
    }

    public override void OnRoundClear(Player player, CreatureBase? creature) => bFail |= CastleManager.roundDamage > 0;

    protected override void OnPicked(Player player)
    {
        Stack(player);
        bSkipNext = player.enemyManager.IsClearEnemy;
    }
}

public sealed class PlayerAbilityAtkUpCon() : StatStreak(SlotStat.Attack);

public sealed class PlayerAbilityAtkSpeedUpCon() : StatStreak(SlotStat.AttackSpeed);

public sealed class PlayerAbilityCriticalUpCon() : StatStreak(SlotStat.Critical);
