namespace Matchkeep;

/// <summary>A status that shows on an enemy for as long as it lasts.</summary>
public abstract class EnemyStatus() : BuffBase(BuffType.DeBuff)
{
    public override void OnAdd(CreatureBase? creature, Player player)
    {
        if (creature is Enemy enemy)
            Show(enemy);
    }

    public override void OnRemove(CreatureBase? creature, Player player)
    {
        if (creature is Enemy enemy)
            Hide(enemy);
    }

    protected virtual void Show(Enemy enemy) { }

    protected virtual void Hide(Enemy enemy) { }
}
