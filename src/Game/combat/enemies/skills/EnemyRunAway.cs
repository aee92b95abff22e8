namespace Matchkeep;

/// <summary>Flees with its loot unless it is killed in time.</summary>
public sealed class EnemyRunAway : TimedEnemySkill
{
    protected override bool IsResting(Enemy enemy) => !enemy.IsWalking;

    protected override void Act(Enemy enemy) => enemy.RunAway();
}
