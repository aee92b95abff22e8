namespace Matchkeep;

/// <summary>Calls minions of its own level to where it stands.</summary>
public sealed class EnemySpawnMinion : TimedEnemySkill
{
    const float Interval = 0.3f;

    /// <summary>The kind that it calls.</summary>
    public int enemyId = 1;

    protected override void Act(Enemy enemy)
    {
        for (var i = 0; i < enemy.info.para_2; i++)
            enemy.Later(i * Interval, () => Call(enemy));
    }

    void Call(Enemy caller)
    {
        // A caller that fell as the wave's last enemy has ended that wave, and its minions would belong to none.
        if (caller.player.waveManager.IsClearWave || caller.manager.SpawnEnemy(enemyId, caller.level) is not { } minion)
            return;
        minion.SetPathPos(caller);
        Fx.Play("FX_Boss_Skill_05", minion.Position);
    }
}
