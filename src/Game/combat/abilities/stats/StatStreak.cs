/*
 * Each Stack call raises the stat on the weapon slots still below para_2 raises, keeping the count
 * on the slot itself.
 */
namespace Matchkeep;

/// <summary>A streak that raises a number of every weapon slot, up to a cap.</summary>
public abstract class StatStreak(SlotStat stat) : PerfectStreak
{
    public override string fxObj1 => stat.Effect;

    public override void Stack(Player player)
    {
        // Made into a list before the counts rise, because a lazy query counted afterwards would
        // miss slots that had just reached the cap.
        var belowCap = WeaponSlots(player).Where(slot => stat.StreakCount(slot) < abilityInfo.para_2).ToList();
        foreach (var slot in belowCap)
        {
            stat.StreakCount(slot)++;
            stat.Raise(slot, abilityInfo.para_1 * 0.01);
        }
        if (belowCap.Count > 0)
            player.AddFxBuffQueue(fxObj1);
    }
}

public sealed class PlayerAbilityAtkUpCon() : StatStreak(SlotStat.Attack);

public sealed class PlayerAbilityAtkSpeedUpCon() : StatStreak(SlotStat.AttackSpeed);

public sealed class PlayerAbilityCriticalUpCon() : StatStreak(SlotStat.Critical);
