namespace Matchkeep;

/// <summary>Throws vines that root heroes to their squares, each vine at a different hero.</summary>
public sealed class EnemyThornVine : TimedEnemySkill
{
    protected override void Act(Enemy enemy)
    {
        var blocks = enemy.board.GetBlocks();
        for (var i = 0; i < enemy.info.para_2 && blocks.Count > 0; i++)
            Vine.Throw(enemy.Position, blocks.RandomSlice(enemy.player.randomGenerator), enemy.info.para_3);
    }
}
