namespace Matchkeep;

/// <summary>One more missile.</summary>
public sealed class AbilityDoubleShot : ShotSkill
{
    protected override void Prepare(Block hero, Weapon weapon, List<Enemy> targets) => hero.shotCount++;
}

/// <summary>Flags the attack as a full one, which changes nothing about it.</summary>
public sealed class AbilityFullAttack : ShotSkill
{
    protected override void Prepare(Block hero, Weapon weapon, List<Enemy> targets) => hero.bFullAttack = true;
}

/// <summary>Each hero gathers strength, and puts it into one shot every few seconds.</summary>
public sealed class Weapon_5_Hulk : ShotSkill
{
    public override string fxObj1 => "FX_OgreClub";

    public override void OnBlockUpdate(Player player, Block block) => block.timer1 += Time.Delta;

    protected override void Prepare(Block hero, Weapon weapon, List<Enemy> targets)
    {
        if (hero.timer1 < weapon.para_4)
            return;

        hero.timer1 = 0;
        Strengthen(hero, weapon.para_5, fxObj1);
    }
}

/// <summary>Stronger shots from the heroes of a cascade. Items gain nothing.</summary>
public sealed class Weapon_23_ComboPowerUp : ShotSkill
{
    public override string fxObj1 => "FX_Echo";

    protected override void Prepare(Block hero, Weapon weapon, List<Enemy> targets)
    {
        if (hero.player.info.matchingCombo > 1 && !hero.IsItem)
            Strengthen(hero, weapon.para_4, fxObj1);
    }
}

/// <summary>Stronger shots from a group of exactly three, four or five.</summary>
public sealed class Weapon_28_PuzzleKing : ShotSkill
{
    public override string fxObj1 => "FX_Riddle_3";

    public override string fxObj2 => "FX_Riddle_4";

    public override string fxObj3 => "FX_Riddle_5";

    protected override void Prepare(Block hero, Weapon weapon, List<Enemy> targets)
    {
        var (percent, effect) = hero.matchingCount switch
        {
            3 => (weapon.para_4, fxObj1),
            4 => (weapon.para_5, fxObj2),
            5 => (weapon.para_6, fxObj3),
            _ => (0, null),
        };
        if (effect is not null)
            Strengthen(hero, percent, effect);
    }
}

/// <summary>A chance of a head shot, from the side's first match on.</summary>
public sealed class Weapon_35_Sniper : ShotSkill
{
    protected override void Prepare(Block hero, Weapon weapon, List<Enemy> targets)
    {
        if (hero.board.CountOfMathcingList() > 2)
            hero.headshotChance += weapon.para_4 * 0.01f;
    }
}
