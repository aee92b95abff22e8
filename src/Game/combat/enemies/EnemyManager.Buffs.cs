namespace Matchkeep;

public sealed partial class EnemyManager
{
    /// <summary>Lays a buff over the whole field, invulnerable enemies and later arrivals included.</summary>
    public void AddBuff(BuffBase? buff)
    {
        if (buff is null)
            return;
        if (buffList.Find(other => other.GetType() == buff.GetType()) is { } kept)
        {
            kept.Outlast(buff);
            buff.Release();
            return;
        }
        foreach (var enemy in enemyList)
            buff.OnAdd(enemy, player);
        buffList.Add(buff);
    }

    /// <summary>Only counts down and removes: the buffs act in each enemy's own pass.</summary>
    public void UpdateBuff()
    {
        buffList.Age();
        while (buffList.TakeEnded() is { } ended)
        {
            foreach (var enemy in enemyList)
                ended.OnRemove(enemy, player);
            ended.Release();
        }
    }

    public void ClearBuff()
    {
        while (buffList.TakeFirst() is { } buff)
            buff.Release();
    }
}
