namespace Matchkeep;

/// <summary>Rides on a hero's missile, and leaves a status on the enemy that it hits.</summary>
public abstract class StatusOnHit : AbilityBase
{
    public sealed override void OnHit(Player player, Enemy enemy, Missile missile)
    {
        if (missile is not { owner: Block hero, slotInfo.weaponInfo: { } weapon })
            return;

        if (enemy.AddBuff(Status(hero, weapon)))
            Fx.Play(fxObj1, enemy.Position);
    }

    /// <param name="weapon">The record of the slot that fired.</param>
    protected abstract BuffBase? Status(Block hero, Weapon weapon);
}

/// <summary>Chills.</summary>
public sealed class AbilityIceStaff : StatusOnHit
{
    protected override BuffBase? Status(Block hero, Weapon weapon) => Buffs.Ice(weapon.para_2, weapon.para_3 * 0.01);
}

/// <summary>Opens a wound, which makes the hits after this one hurt more.</summary>
public sealed class AbilityRevolver : StatusOnHit
{
    protected override BuffBase? Status(Block hero, Weapon weapon) => Buffs.Bleed(weapon.para_2, weapon.para_3 * 0.01);
}

/// <summary>Stuns.</summary>
public sealed class AbilityStun : StatusOnHit
{
    protected override BuffBase? Status(Block hero, Weapon weapon) => Buffs.Stun(weapon.para_2);
}

/// <summary>Knocks the enemy back.</summary>
public sealed class AbilityKnockBack : AbilityBase
{
    public override void OnHit(Player player, Enemy enemy, Missile missile) => KnockBack.OnHit(enemy);
}

/// <summary>Does nothing, but takes its roll in a weapon's list like any other ability.</summary>
public sealed class AbilityShuriken : AbilityBase;
