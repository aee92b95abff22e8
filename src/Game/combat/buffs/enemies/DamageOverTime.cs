namespace Matchkeep;

/// <summary>Hurts an enemy once a second, starting a second after it was given.</summary>
public abstract class DamageOverTime : EnemyStatus
{
    const float Period = 1;

    /// <summary>Seconds to the next tick.</summary>
    public float delay;

    public sealed override void DoBuff(CreatureBase creature)
    {
        delay -= Time.Delta;
        if (delay > 0)
            return;
        delay = Period;
        if (creature is Enemy enemy)
            Tick(enemy);
    }

    protected abstract void Tick(Enemy enemy);

    // What a copy's last use left on the clock would differ between the two players' devices.
    protected override void OnShown() => delay = Period;
}

/// <summary>Burns away a share of the enemy's full hit points.</summary>
public sealed class Fire : DamageOverTime
{
    public float damagePercentage;

    public Fire() =>
        Node.Holding(Fx.Aura("fx/flame", Color.White, 0.8f, rate: 11, width: 0.9f))
            .Configured(flames => (flames.Order, flames.IsSortingGroup) = (Fx.SortOrder, true));

    protected override void Tick(Enemy enemy) => enemy.DecreaseHp(enemy.maxHp * damagePercentage, DamageType.Skill);

    protected override void Show(Enemy enemy)
    {
        Fx.Play("FX_Fire_Ability", enemy.Position);
        Node.RideOn(enemy.Node, new(0, 0.3f, 0));
    }
}

/// <summary>Takes a fixed amount.</summary>
public sealed class Poison : DamageOverTime
{
    public float damage;

    protected override void Tick(Enemy enemy) => enemy.DecreaseHp(damage, DamageType.Skill);

    protected override void Show(Enemy enemy) => enemy.TurnOnPoisoned();

    protected override void Hide(Enemy enemy) => enemy.TurnOffPoisoned();
}

/// <summary>Takes a fixed amount from its carrier and from those near it, who do not catch it.</summary>
public sealed class Infect : DamageOverTime
{
    const float Reach = 2;

    public float damage;

    /// <summary>The most neighbours that a tick hurts; 0 is no limit.</summary>
    public int countOfEnemy;

    /// <summary>The effect on the carrier; empty for a cloud of spores.</summary>
    public string fxName = "";

    protected override void Tick(Enemy carrier)
    {
        carrier.DecreaseHp(damage, DamageType.Skill);
        var neighbours = carrier.manager.FindPosAround(carrier.Position, Reach).Where(enemy => enemy != carrier);
        foreach (var neighbour in countOfEnemy > 0 ? neighbours.Take(countOfEnemy) : neighbours)
            neighbour.DecreaseHp(damage, DamageType.Skill);
    }

    protected override void Show(Enemy enemy) => enemy.TurnOnInfect(fxName is "" ? "FX_Weapon_Poison2_Idle" : fxName);

    protected override void Hide(Enemy enemy) => enemy.TurnOffInfect();
}
