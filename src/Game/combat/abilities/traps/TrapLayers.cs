/*
 * These traps build on TrapLayer, whose OnUpdate runs the cooldown and calls Lay, which by default
 * schedules para_2 calls of MakeTrap. Each MakeTrap takes traps from a pool, sets their values and
 * sends them to the path, laying nothing where the pool gives none.
 */
namespace Matchkeep;

/// <summary>Scatters thorns over the target points in turn, starting one period after the pick.</summary>
public sealed class PlayerAbilityThornTrap : TrapLayer
{
    readonly TrapRound round = new();

    public override void MakeTrap(Player player)
    {
        if (Pooled.Take<ThornTrap>() is not { } thorn)
            return;

        thorn.Toss(player, player.castle.Node.Position, round.NextSpot(player));
        (thorn.damage, thorn.bleedDuration) = (GetAtk(player), abilityInfo.para_2);
    }

    /// <summary>
    /// Filling the inherited timer holds back the first volley, which would otherwise go out on the
    /// first update.
    /// </summary>
    protected override void OnPicked(Player player) => cooltimeMakeTrap = abilityInfo.para_1;
}

/// <summary>Drops bombs anywhere between the leading enemy and the castle.</summary>
public sealed class PlayerAbilityBombTrap : TrapLayer
{
    const float Clearance = 0.01f;
    const float FlightSeconds = 0.5f;

    public override void MakeTrap(Player player)
    {
        if (Pooled.Take<Bomb>() is not { } bomb)
            return;

        // A leader at 0.4 gives a range of 0.41 to 0.99; with no enemies, front is 0 and the range
        // starts at 0.01.
        var front = (float)(player.enemyManager.enemyList.FirstOrDefault()?.follower.Progress ?? 0);
        bomb.Sally(player, Rng.Range(front + Clearance, 1 - Clearance), FlightSeconds);
        (bomb.damage, bomb.shakeLevel) = (GetAtk(player), shakeLevel);
    }
}

/// <summary>Lays rows of ice.</summary>
public sealed class PlayerAbilityIceRoad : TrapLayer
{
    readonly IceRows rows = new();

    public override void MakeTrap(Player player)
    {
        foreach (var (progress, delay) in rows.Next(player.enemyManager))
        {
            if (Pooled.Take<IceRoad>() is not { } ice)
                continue;
            ice.slowPercentage = abilityInfo.para_2 * 0.01;
            ice.Sally(player, progress, IceRows.FlightSeconds, delay: delay);
        }
    }

    /// <summary>
    /// The base version would repeat MakeTrap para_2 times, but here para_2 is the slow percentage
    /// and one call lays the whole row.
    /// </summary>
    protected override void Lay(Player player) => MakeTrap(player);
}
