namespace Matchkeep;

/// <summary>One of a weapon slot's numbers that abilities raise for the rest of the battle.</summary>
/// <param name="Raise">Adds a fraction.</param>
/// <param name="StreakCount">The slot's count of the raises that streaks have given it.</param>
public sealed record SlotStat(string Effect, Action<SlotInfo, double> Raise, SlotStat.Counter StreakCount)
{
    public delegate ref int Counter(SlotInfo slot);

    public static SlotStat Attack { get; } =
        new("FX_Ability_AtkUp", (slot, fraction) => slot.atkStack += fraction, slot => ref slot.atkStackCount);

    /// <summary>Kept as seconds off the weapon's own interval.</summary>
    public static SlotStat AttackSpeed { get; } =
        new(
            "FX_Ability_SpeedUp",
            (slot, fraction) => slot.atkSpeedStack += fraction * slot.weaponInfo.a_speed,
            slot => ref slot.atkSpeedStackCount
        );

    public static SlotStat Critical { get; } =
        new(
            "FX_Ability_CriticalUp",
            (slot, fraction) => slot.criticalStack += fraction,
            slot => ref slot.criticalStackCount
        );
}
