namespace Matchkeep;

/// <summary>Pays when it is picked and after each wave without castle damage. The first wave with damage ends it.</summary>
public abstract class PerfectStreak : PlayerAbility
{
    bool bFail;

    /// <summary>A pick made after a wave was cleared stands in for that wave's reward.</summary>
    bool bSkipNext;

    public sealed override void OnRoundPerfectClear(Player player, CreatureBase? creature)
    {
        if (!bFail && !bSkipNext)
            Stack(player);
        bSkipNext = false;
    }

    public sealed override void OnRoundClear(Player player, CreatureBase? creature) =>
        bFail |= CastleManager.roundDamage > 0;

    /// <summary>Pays once, unless the cap has been reached.</summary>
    public abstract void Stack(Player player);

    protected sealed override void OnPicked(Player player)
    {
        Stack(player);
        bSkipNext = player.enemyManager.IsClearEnemy;
    }
}
