namespace Matchkeep;

/// <summary>A hit may shock the enemy and both its neighbours.</summary>
public sealed class PlayerAbilityLightningChain : PlayerAbility
{
    public override void OnHit(Player player, Enemy enemy, Missile missile)
    {
        if (!qxUtil.RandomResult_0_1(abilityInfo.para_1 * 0.01, player.randomGenerator))
            return;

        var damage = missile.damage * abilityInfo.para_2 / 100;
        enemy.Shock(damage);
        enemy.ShockNeighbours(damage);
    }
}
