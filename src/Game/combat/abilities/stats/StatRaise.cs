/*
 * On the pick, hands para_1 as a percentage to the stat's Raise for each weapon slot, then queues
 * the stat's effect once.
 */
namespace Matchkeep;

/// <summary>Raises a number of every weapon slot once, when it is picked.</summary>
public abstract class StatRaise(SlotStat stat) : PlayerAbility
{
    public override string fxObj1 => stat.Effect;

    protected override void OnPicked(Player player)
    {
        foreach (var slot in WeaponSlots(player))
            stat.Raise(slot, abilityInfo.para_1 * 0.01);
        player.AddFxBuffQueue(fxObj1);
    }
}

public sealed class PlayerAbilityAtkUp() : StatRaise(SlotStat.Attack);

/// <summary>
/// Here a para_1 of 20 adds 0.2 times the weapon's a_speed.
/// </summary>
public sealed class PlayerAbilityAtkSpeedUp() : StatRaise(SlotStat.AttackSpeed);

public sealed class PlayerAbilityCriticalUp() : StatRaise(SlotStat.Critical);
