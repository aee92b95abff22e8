/*
 * A match of at least HeroMatch.OfFour throws one pooled light at a spot worked out from the front
 * enemy when the skill is cast.
 */
namespace Matchkeep;

/// <summary>Puts a red light before the first target point, or on the front enemy once that has passed it.</summary>
public sealed class Weapon_39_RedLight : MatchSkill
{
    const float ShortOfPoint = 1.5f;
    const float FlightSeconds = 0.5f;

    public static void MakeTrap(Player player, Block block)
    {
        var field = player.enemyManager;
        // The enemy is looked up first, so no light leaves the pool when there is nobody to stop.
        if (field.FindForwardEnemy() is not { } leader || Pooled.Take<RedLight>() is not { } light)
            return;

        light.remainTime = block.slotInfo.weaponInfo.para_5;
        light.Node.LocalScale = Vector3.Zero;
        light.Node.ScaleTo(1, 0.3f);
        var flight = light.Node.MoveTo(SpotFor(leader), FlightSeconds).Eased(Ease.Linear).After(SkillFx.WindUp);
        light.Throw(player, block.Node.Position, flight);
    }

    protected override bool Fires(HeroMatch match) => match.Size >= HeroMatch.OfFour;

    protected override void Cast(HeroMatch match) => MakeTrap(match.Side, match.Hero);

    static Vector3 SpotFor(Enemy leader)
    {
        // Both values are progress along the path, which makes them comparable. An enemy exactly
        // at the point counts as past it.
        var (path, point) = (leader.manager.path, leader.manager.GetTargetPosPercent(1));
        return path.Project(leader.Position) < point
            ? path.PointAt(path.Travel(point, -ShortOfPoint))
            : leader.Position;
    }
}
