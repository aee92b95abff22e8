namespace Matchkeep;

/// <summary>Drags a body of segments behind it, of which only the foremost can be hurt.</summary>
public sealed class EnemySnake : AbilityBase
{
    public override void InitAbility(Player player, CreatureBase? creature)
    {
        if (creature is not Enemy head)
            return;
        head.nodeType = EnemyNodeType.Head;
        var spacing = head.property.type == EnemyType.SubBoss ? 1 : 1.5f;
        var front = head;
        for (var segments = 1; segments < head.info.para_1; segments++)
        {
            if (head.manager.SpawnEnemy(head.enemyId, head.level, bUseAbility: false) is not { } tail)
                return;
            tail.Follow(front, spacing);
            front = tail;
        }
    }
}
