namespace Matchkeep;

/// <summary>Gives the shots of matched heroes a chance to kill outright.</summary>
public sealed class PlayerAbilityHeadShot : PlayerAbility
{
    public override void OnBeforeShot(Player player, Block? block, List<Enemy> enemies) =>
        block?.headshotChance += abilityInfo.para_1 * 0.01f;
}
