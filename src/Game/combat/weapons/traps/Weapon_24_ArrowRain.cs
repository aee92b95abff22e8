/*
 * A match of at least HeroMatch.OfFour raises the damage of qualifying traps in two lists, the
 * side's own and its castle's.
 */
namespace Matchkeep;

/// <summary>Sharpens every trap of the side that deals damage, each a few times over.</summary>
public sealed class Weapon_24_ArrowRain : MatchSkill
{
    public override string fxObj1 => "FX_Trap_Sharpened";

    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected override void Cast(HeroMatch match)
    {
        var traps = match.Side.info.trapList.Concat(match.Side.castle.trapList);
        foreach (var trap in traps.Where(trap => trap.damage > 0 && trap.upgradeCount < match.Weapon.para_4))
        {
            // Counting up here ends the raises: with para_4 at 3, a trap qualifies at counts 0, 1
            // and 2.
            trap.upgradeCount++;
            trap.damage *= 1 + match.Weapon.para_5 / 100;
            qxUtil.DOBigToSmall(trap.Node, 0.5f, -0.5f, 0.3f);
            Fx.Play(fxObj1, trap.Node.Position);
        }
    }
}
