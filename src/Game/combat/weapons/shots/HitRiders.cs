namespace Matchkeep;

/// <summary>A wound as deep as the Gunners' own, which stays open longer.</summary>
public sealed class Weapon_31_Bleed : StatusOnHit
{
    protected override BuffBase? Status(Block hero, Weapon weapon) => Buffs.Bleed(weapon.para_4, weapon.para_3 * 0.01);
}

/// <summary>Poisons.</summary>
public sealed class Weapon_45_Poison : StatusOnHit
{
    protected override BuffBase? Status(Block hero, Weapon weapon) =>
        Buffs.Poison(weapon.para_4, hero.SkillDamage(weapon.para_5));
}

/// <summary>Infects, which also hurts the enemy's neighbours.</summary>
public class Weapon_42_Infect : StatusOnHit
{
    public override string fxObj1 => "FX_Spore_Hit";

    public override string fxObj2 => "FX_Weapon_Poison2_Idle";

    protected override BuffBase? Status(Block hero, Weapon weapon) =>
        Buffs.Infect(weapon.para_4, hero.SkillDamage(weapon.para_5), (int)weapon.para_6, fxObj2);
}

/// <summary>Infects, but only from the heroes of a big match.</summary>
public sealed class Weapon_49_SuperInfection : Weapon_42_Infect
{
    public override string fxObj1 => "FX_Blight_Hit";

    public override string fxObj2 => "FX_Blight_Idle";

    protected override BuffBase? Status(Block hero, Weapon weapon) =>
        hero.matchingCount >= HeroMatch.OfFour ? base.Status(hero, weapon) : null;
}
