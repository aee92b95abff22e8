namespace Matchkeep;

/// <summary>Takes a fraction off its bearer's speed. Of several, only the strongest counts.</summary>
public abstract class SlowingStatus : EnemyStatus
{
    public double slowPercentage;

    public sealed override void DoBuff(CreatureBase creature) =>
        creature.moveSpeedDeBuff = Math.Min(creature.moveSpeedDeBuff, -slowPercentage);
}

/// <summary>Chills one enemy. A second chill keeps the stronger slow.</summary>
public sealed class Ice : SlowingStatus
{
    /// <summary>The effect on the enemy; empty for snowflakes.</summary>
    public string fxName = "";

    public override void OnRemove(CreatureBase? creature, Player player)
    {
        base.OnRemove(creature, player);
        fxName = "";
    }

    public override void OnExistPrevBuff(CreatureBase creature, BuffBase prevBuff)
    {
        if (prevBuff is Ice kept)
            kept.slowPercentage = Math.Max(kept.slowPercentage, slowPercentage);
        OnAdd(creature, creature.player);
    }

    protected override void Show(Enemy enemy) =>
        enemy.TurnOnIced(fxName is "" ? "FX_NEW_SnowFlake_Idle" : fxName, remainTime);

    protected override void Hide(Enemy enemy) => enemy.TurnOffIced();
}

/// <summary>Slows a whole field.</summary>
public sealed class Slow : SlowingStatus
{
    protected override void Show(Enemy enemy) => enemy.TurnOnSlow();

    protected override void Hide(Enemy enemy) => enemy.TurnOffSlow();
}

/// <summary>Holds an enemy at a red light.</summary>
public sealed class Stop : SlowingStatus
{
    public Stop() => slowPercentage = 1;
}
