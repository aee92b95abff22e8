namespace Matchkeep;

/// <summary>Its Cross calls lightning down on up to three enemies, live or not.</summary>
public sealed class Weapon_19_Prist : AbilityBase
{
    const int Bolts = 3;
    const float StrikeDelay = 0.5f;

    public override string fxObj1 => "FX_Tempest_Bolt";

    public override void OnUseItem(Player player, Block block, BlockType blockType, List<Square> squares)
    {
        if (blockType != BlockType.Cross)
            return;

        var damage = block.SkillDamage(block.slotInfo.weaponInfo.para_4);
        List<Enemy> spared = [.. player.enemyManager.enemyList];
        for (var bolt = 0; bolt < Bolts && spared.Count > 0; bolt++)
        {
            var enemy = spared.RandomSlice(player.randomGenerator);
            enemy.Later(StrikeDelay, () => Smite(enemy, damage, block));
        }
    }

    void Smite(Enemy enemy, float damage, Block cross)
    {
        enemy.DecreaseHp(damage, DamageType.Skill, block: cross);
        Fx.PlayOn(fxObj1, enemy.fxGroupParent);
    }
}

/// <summary>Repeats a missile's hit as a shock that is stronger by the skill's own percentage.</summary>
public sealed class Weapon_19_PristElectricAttack : AbilityBase
{
    public override string fxObj1 => "FX_Tempest_Shock";

    public override void OnHit(Player player, Enemy enemy, Missile missile)
    {
        var damage = missile.damage * para_4 / 100 + missile.damage;
        enemy.DecreaseHp(damage, DamageType.Skill, block: missile.owner as Block);
        Fx.PlayOn(fxObj1, enemy.fxGroupParent);
    }
}
