/*
 * Rolls a chance on a missile's first hit and, when it succeeds, deals the missile's damage again
 * to the other enemies whose collider bounds overlap the target's.
 */
namespace Matchkeep;

/// <summary>A missile's first hit may go through to every enemy that touches its target.</summary>
public sealed class PlayerAbilityPenetration : PlayerAbility
{
    public override string fxObj1 => "FX_Ability_Pierce";

    public override void OnHit(Player player, Enemy enemy, Missile missile)
    {
        // The hit count is tested first, so later hits return without drawing from the player's
        // random generator.
        if (missile.hitCount > 1 || !qxUtil.RandomResult_0_1(abilityInfo.para_1 * 0.01, player.randomGenerator))
            return;

        var pierced = Touching(enemy);
        if (pierced.Count == 0)
            return;
        foreach (var other in pierced)
            other.DecreaseHp(missile.damage, missile.damageType);
        UIGood.Instance?.ShowText("Piercing Shot!", missile.Node.Position, 20, Tint.Gold);
        Fx.Play(fxObj1, missile.Node.Position);
    }

    static List<Enemy> Touching(Enemy enemy) =>
        enemy.manager.enemyList.FindAll(other => other != enemy && other.collid.Bounds.Overlaps(enemy.collid.Bounds));
}
