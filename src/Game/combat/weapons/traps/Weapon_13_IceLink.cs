namespace Matchkeep;

/// <summary>May lay a row of ice, at the first, the middle and the last target point in turn.</summary>
public sealed class Weapon_13_IceLink : MatchSkill
{
    const int Tiles = 4;
    const float TileLength = 0.75f;
    const float LongestLead = 2.5f;
    const float TileGap = 0.1f;
    const float FlightSeconds = 0.5f;

    /// <summary>The target points still to serve in this round.</summary>
    readonly List<int> targetList = [];

    public void MakeTrap(Player player, Block block, float delay)
    {
        var (path, weapon) = (player.enemyManager.path, block.slotInfo.weaponInfo);
        var start = player.enemyManager.GetTargetPosPercent(NextPoint()) - 0.01;
        var lead = Rng.Range(0, LongestLead);

        Tweens.Delay(
            delay,
            () =>
            {
                for (var tile = 0; tile < Tiles; tile++)
                    Lay(path.Travel(start, TileLength * tile + lead), tile * TileGap);
            }
        );

        void Lay(double progress, float wait)
        {
            if (Pooled.Take<IceRoad>() is not { } ice)
                return;

            (ice.iceTime, ice.slowPercentage) = (weapon.para_5, weapon.para_6 * 0.01);
            var flight = ice.Node.MoveTo(path.PointAt(progress), FlightSeconds).Eased(Ease.Linear).After(wait);
            ice.Throw(player, block.Node.Position, flight, () => ice.positioner.Follow(path, progress));
        }
    }

    protected override bool Fires(HeroMatch match) => match.Roll(match.Weapon.para_4);

    protected override void Cast(HeroMatch match) => MakeTrap(match.Side, match.Hero, delay: 0.1f);

    int NextPoint()
    {
        if (targetList.Count == 0)
            targetList.AddRange(1, 3, 5);

        var point = targetList[0];
        targetList.RemoveAt(0);
        return point;
    }
}
