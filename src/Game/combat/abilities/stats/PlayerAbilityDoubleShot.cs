namespace Matchkeep;

/// <summary>Gives every attack of a hero a chance of one more shot.</summary>
public sealed class PlayerAbilityDoubleShot : PlayerAbility
{
    public override void OnBeforeShot(Player player, Block? block, List<Enemy> enemies)
    {
        if (block is not null && qxUtil.RandomResult_0_1(abilityInfo.para_1 * 0.01, player.randomGenerator))
            block.shotCount++;
    }
}
