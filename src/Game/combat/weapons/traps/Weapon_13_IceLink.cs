/*
 * A match that passes a roll against para_4 has IceRows choose spots on the enemy path, and after
 * a delay one pooled ice is thrown at each. The spots are chosen before the delay, and the same
 * IceRows object supplies every row of this skill.
 */
namespace Matchkeep;

/// <summary>May lay a row of ice.</summary>
public sealed class Weapon_13_IceLink : MatchSkill
{
    const float LongestLead = 2.5f;

    readonly IceRows rows = new();

    public void MakeTrap(Player player, Block block, float delay)
    {
        var (path, weapon) = (player.enemyManager.path, block.slotInfo.weaponInfo);
        var row = rows.Next(player.enemyManager, Rng.Range(0, LongestLead));
        Tweens.Delay(delay, () => row.ForEach(tile => Lay(tile.Progress, tile.Delay)));

        void Lay(double progress, float wait)
        {
            // An empty pool skips only this tile; the rest of the row is still laid.
            if (Pooled.Take<IceRoad>() is not { } ice)
                return;

            (ice.iceTime, ice.slowPercentage) = (weapon.para_5, weapon.para_6 * 0.01);
            var flight = ice.Node.MoveTo(path.PointAt(progress), IceRows.FlightSeconds).Eased(Ease.Linear).After(wait);
            ice.Throw(player, block.Node.Position, flight, () => ice.positioner.Follow(path, progress));
        }
    }

    protected override bool Fires(HeroMatch match) => match.Roll(match.Weapon.para_4);

    protected override void Cast(HeroMatch match) => MakeTrap(match.Side, match.Hero, delay: 0.1f);
}
