namespace Matchkeep;

/// <summary>A weapon skill that changes the attack which its hero is about to make.</summary>
public abstract class ShotSkill : AbilityBase
{
    public sealed override void OnBeforeShot(Player player, Block? block, List<Enemy> enemies)
    {
        if (block is not null)
            Prepare(block, block.slotInfo.weaponInfo, enemies);
    }

    protected abstract void Prepare(Block hero, Weapon weapon, List<Enemy> targets);

    /// <summary>The bonus lasts until the hero's next frame, by when the shot has left.</summary>
    protected static void Strengthen(Block hero, double percent, string effect)
    {
        hero.IncreaseAtkBuff(percent * 0.01);
        SkillFx.ShowAt(effect, hero);
    }
}
