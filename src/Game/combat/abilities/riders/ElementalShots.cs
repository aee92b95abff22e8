namespace Matchkeep;

/// <summary>Raises the heroes' attack when it is picked, and gives all their hits an element.</summary>
public abstract class ElementalShots : PlayerAbility
{
    protected sealed override void OnPicked(Player player)
    {
        foreach (var slot in WeaponSlots(player))
            SlotStat.Attack.Raise(slot, abilityInfo.para_1 * 0.01);
    }
}

/// <summary>Sets the enemy alight.</summary>
public sealed class PlayerAbilityFireAttack : ElementalShots
{
    public override void OnHit(Player player, Enemy enemy, Missile missile) =>
        enemy.AddBuff(Buffs.Fire(abilityInfo.para_3, abilityInfo.para_2 * 0.01f));
}

/// <summary>Chills the enemy.</summary>
public sealed class PlayerAbilityIceAttack : ElementalShots
{
    public override string fxObj1 => "FX_Ability_Rime";

    public override void OnHit(Player player, Enemy enemy, Missile missile) =>
        enemy.AddBuff(Buffs.Ice(abilityInfo.para_3, abilityInfo.para_2 * 0.01, fxObj1));
}

/// <summary>Shocks the enemy's neighbours, and not the enemy itself.</summary>
public sealed class PlayerAbilityElectricAttack : ElementalShots
{
    public override void OnHit(Player player, Enemy enemy, Missile missile)
    {
        Fx.PlayOn(Lightning.Crackle, enemy.fxGroupParent);
        enemy.ShockNeighbours(missile.damage * abilityInfo.para_2 / 100);
    }
}
