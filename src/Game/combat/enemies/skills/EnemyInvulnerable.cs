namespace Matchkeep;

/// <summary>Hides behind a shield for a while.</summary>
public sealed class EnemyInvulnerable : TimedEnemySkill
{
    protected override bool IsResting(Enemy enemy) => enemy.bInvulnerable;

    protected override void Act(Enemy enemy) => enemy.SetInvulnerable(enemy.info.para_2);
}
