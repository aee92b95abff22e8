namespace Matchkeep;

/// <summary>Hurts the first live enemy and leaves it bleeding.</summary>
public sealed class ThornTrap() : TrapBase("trap/thorns")
{
    /// <summary>The extra damage that its victim takes while it bleeds.</summary>
    public const double BleedFraction = 0.2;

    public float bleedDuration;

    public override void Init()
    {
        base.Init();
        DisableCollider();
        sprite.Alpha = 0;
        sprite.FadeGroupTo(1, FadeSeconds);
    }

    protected override void OnEnemy(Enemy enemy)
    {
        if (!enemy.IsLive())
            return;
        Strike(enemy);
        FadeAway();
        enemy.AddBuff(Buffs.Bleed(bleedDuration, BleedFraction));
    }
}
