namespace Matchkeep;

/// <summary>Fades out of every hero's sight for a while.</summary>
public sealed class EnemyInvisible : TimedEnemySkill
{
    protected override void Act(Enemy enemy)
    {
        enemy.SetInvisible(true);
        enemy.Later(enemy.info.para_2, () => enemy.SetInvisible(false));
    }
}
