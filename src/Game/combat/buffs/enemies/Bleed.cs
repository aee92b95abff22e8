namespace Matchkeep;

/// <summary>Makes every hit on an enemy hurt more.</summary>
public sealed class Bleed : EnemyStatus
{
    /// <summary>The extra damage, as a fraction.</summary>
    public double bleedPercent;

    protected override void Show(Enemy enemy) => enemy.TurnOnBleed();

    protected override void Hide(Enemy enemy) => enemy.TurnOffBleed();
}
