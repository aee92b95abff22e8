/*
 * Watches the castle's hit points and, while they are at or below a threshold, runs a repeating
 * cycle of buff and pause. OnCastleHpChanged switches the cycle on and off at the crossings, and
 * OnUpdate runs it in between. The subclasses differ only in the buff's name, which also gives the
 * effect's name.
 */
namespace Matchkeep;

/// <summary>While the castle is badly hurt, gives the side a buff that comes and goes.</summary>
/// <param name="buffName">The buff's pool.</param>
public abstract class Desperation(string buffName) : PlayerAbility
{
    bool bActive;

    /// <summary>What is left of the pause that follows the buff.</summary>
    float cooltime;
    /// <summary>
    /// What is left of the buff itself. The pause starts to count down only when this has run out.
    /// </summary>
    float duration;
    Image? icon;

    public override string fxObj1 => $"FX_Ability_{buffName}";

    public void AddBuff(Player player) => player.AddBuff(Buffs.Lasting(buffName, abilityInfo.para_1 * 0.01));

    public void RemoveBuff(Player player) => player.RemoveBuff(buffName);

    public override void OnCastleHpChanged(Player player, CreatureBase creature)
    {
        if (creature is not Castle castle)
            return;
        // With para_2 at 30, a castle with 250 of 1000 hit points is low, as 0.25 is under 0.3.
        var isLow = (double)castle.hp / castle.maxHp <= abilityInfo.para_2 * 0.01;
        // Acts only on a crossing; otherwise every further hit would restart the cycle and add
        // another icon.
        if (isLow == bActive)
            return;

        bActive = isLow;
        if (isLow)
            SwitchOn(player);
        else
            SwitchOff(player);
    }

    /// <summary>
    /// With para_3 at 5 and para_4 at 3, the buff holds for 5 seconds, is gone for about 3, and
    /// returns. During the pause the icon pulses once a second, between 0.1 and 0.6 opacity.
    /// </summary>
    public override void OnUpdate(Player player, CreatureBase? creature)
    {
        if (!bActive || !player.IsPlaying)
            return;
        if (duration > 0)
        {
            duration -= Time.Delta;
            if (duration <= 0)
                RemoveBuff(player);
        }
        else if (Cooldown.IsOver(ref cooltime))
            BeginCycle(player);
        else
            icon?.Alpha(0.35f + 0.25f * MathF.Cos(cooltime * MathF.Tau));
    }

    /// <summary>
    /// A castle that is already low gets the buff at once, not at its next change of hit points.
    /// </summary>
    protected override void OnPicked(Player player) => OnCastleHpChanged(player, player.castle);

    void SwitchOn(Player player)
    {
        icon = player.board.AddActiveBuff(this);
        BeginCycle(player);
        player.AddFxBuffQueue(fxObj1);
    }

    void SwitchOff(Player player)
    {
        RemoveBuff(player);
        // The pause may have left the icon half faded, so it is restored before it is let go.
        icon?.Alpha(1);
        icon = null;
        player.board.RemoveActiveBuff(this);
    }

    void BeginCycle(Player player)
    {
        (duration, cooltime) = (abilityInfo.para_3, abilityInfo.para_4);
        AddBuff(player);
        icon?.Alpha(1);
    }
}

/// <summary>More attack.</summary>
public sealed class PlayerAbilityAnger() : Desperation("Anger");

/// <summary>Faster shots.</summary>
public sealed class PlayerAbilityRage() : Desperation("Rage");

/// <summary>More critical hits.</summary>
public sealed class PlayerAbilityReckless() : Desperation("Reckless");
