namespace Matchkeep;

/// <summary>An enemy's skill that acts whenever the pause in its record's first parameter has passed.</summary>
public abstract class TimedEnemySkill : AbilityBase
{
    public sealed override void InitAbility(Player player, CreatureBase? creature)
    {
        if (creature is Enemy enemy)
            enemy.abilityCooltime = enemy.info.para_1;
    }

    public sealed override void OnUpdate(Player player, CreatureBase? creature)
    {
        if (creature is not Enemy enemy || IsResting(enemy))
            return;
        if (enemy.abilityCooltime > 0)
        {
            enemy.abilityCooltime -= Time.Delta;
            return;
        }
        InitAbility(player, enemy);
        Act(enemy);
    }

    /// <summary>While true, the pause does not even count down.</summary>
    protected virtual bool IsResting(Enemy enemy) => false;

    protected abstract void Act(Enemy enemy);
}
