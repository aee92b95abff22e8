namespace Matchkeep;

/// <summary>An ability that a player picks. Its record is at hand from the pick on.</summary>
public abstract class PlayerAbility : AbilityBase
{
    public sealed override void InitAbility(Player player, CreatureBase? creature)
    {
        InitAbilityInfo();
        OnPicked(player);
    }

    protected virtual void OnPicked(Player player) { }

    /// <summary>The side's five weapon slots, without the castle's.</summary>
    protected static IEnumerable<SlotInfo> WeaponSlots(Player player) => player.slotInfos.Take((int)SlotNumber.Castle);
}
