/*
 * Checks where and when trap abilities lay their traps and what those do to an enemy. A test gives
 * the ability to the arena, runs the clock past one or more volleys, and compares the traps'
 * distances along the path with target points or with the castle gate. Castle stakes are kept in
 * the castle's own list and the other traps in the side's list, so tests must look in the right
 * one.
 */
namespace Matchkeep.Tests;

public sealed class TrapAbilityTests : IDisposable
{
    /// <summary>
    /// Seconds between volleys, handed to the abilities as their first number.
    /// </summary>
    const float Period = 3;

    readonly Arena arena = new();

    Route Path => arena.Field.path;

    List<TrapBase> Traps => arena.Side.info.trapList;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(typeof(PlayerAbilityThornTrap), 1, 0, 1, 110, "Bleed 0.2 for 1")]
    [InlineData(typeof(PlayerAbilityBombTrap), 1, 1, 2, 110, "")]
    [InlineData(typeof(PlayerAbilityIceRoad), 40, 4, 8, 0, "Ice 0.4 for 1")]
    [InlineData(typeof(PlayerAbilityCastleThornTrap), 0, 1, 2, 110, "")]
    public void Traps_come_once_a_period_and_act_on_whoever_steps_on_them(
        Type kind,
        float para2,
        int atOnce,
        int afterPeriod,
        int damage,
        string status
    )
    {
        // Concat is lazy, so each later Count or Min reads both lists as they are at that moment.
        var traps = Traps.Concat(arena.Side.castle.trapList);
        arena.Side.info.ablility_lv = 2;

        arena.Gain(kind, Period, para2).Run(Period - 0.1f);
        Assert.Equal(atOnce, traps.Count());
        arena.Run(1.5f);
        Assert.Equal(afterPeriod, traps.Count());

        // The enemy is put 0.1 short of the trap nearest the start of the path, close enough to
        // set it off without walking.
        var enemy = arena.Spawn(at: traps.Min(DistanceOf) - 0.1);
        arena.Run(0.1f);
        Assert.Equal((damage, status), (enemy.Lost, enemy.Statuses()));
    }

    [Fact]
    public void Thorns_go_round_the_target_points_across_volleys_and_are_armed_when_they_land()
    {
        // At 6.9 s the volleys of 3 s and 6 s have both been thrown, but the second is still in
        // the air, hence three armed and three not. A para2 of 3.5 gives three thorns a volley and
        // also a bleed of 3.5.
        arena.Gain<PlayerAbilityThornTrap>(Period, para2: 3.5f).Run(2 * Period + 0.9f);
        Assert.Equal([true, true, true, false, false, false], Traps.Select(trap => trap.IsArmed));

        arena.Run(0.5f);

        // The second volley carries on at point 4 and wraps round after point 5.
        int[] points = [1, 2, 3, 4, 5, 1];
        Assert.All(
            Traps.Zip(points),
            laid => Assert.InRange(DistanceOf(laid.First) - JustBefore(laid.Second), -0.01, 5.51)
        );
        Assert.All(Traps, trap => Assert.Equal((true, 3.5f), (trap.IsArmed, ((ThornTrap)trap).bleedDuration)));
    }

    [Fact]
    public void Bombs_land_between_the_leader_and_the_castle()
    {
        arena.SpawnAt(29, 2);

        // A period of 99 keeps a second volley out of the run, so the bombs counted come from one
        // throw.
        arena.Gain<PlayerAbilityBombTrap>(para1: 99, para2: 20).Run(2.6f);

        Assert.InRange(Traps.Count, 12, 20);
        Assert.All(Traps, bomb => Assert.InRange(bomb.positioner.Progress, 29 / Path.Length + 0.01, 0.99));
    }

    [Fact]
    public void Rows_of_ice_visit_every_other_target_point()
    {
        // Ten seconds hold four volleys, at 0, 3, 6 and 9 s. Each is a row of four patches 0.75
        // apart, and the points advance by two and wrap from 5 to 1.
        arena.Gain<PlayerAbilityIceRoad>(Period, 40).Run(3 * Period + 1);

        int[] points = [1, 3, 5, 1];
        AssertAt(points.SelectMany(point => Enumerable.Range(0, 4).Select(i => JustBefore(point) + 0.75 * i)), Traps);
    }

    [Fact]
    public void The_hedge_grows_outwards_and_fills_the_place_of_a_spent_stake()
    {
        var (stakes, gate) = (arena.Side.castle.trapList, Path.Length);
        arena.Gain<PlayerAbilityCastleThornTrap>(Period).Run(2 * Period + 0.5f);
        AssertAt([gate - 1.5, gate - 2.25, gate - 3], stakes);

        // Standing at 3.3 from the gate, the enemy spends the outermost stake, at 3. It is then
        // removed, or it would spend the replacement too.
        var enemy = arena.Spawn(at: gate - 3.3);
        arena.Run(0.1f).Field.RemoveEnemy(enemy);
        AssertAt([gate - 1.5, gate - 2.25], stakes);

        arena.Run(Period);
        AssertAt([gate - 1.5, gate - 2.25, gate - 3], stakes);
        Assert.Empty(Traps);
    }

    [Fact]
    public void A_trap_that_is_spent_as_it_lands_stays_spent()
    {
        // The first stake lands 1.5 from the gate, within reach of this enemy. It must hurt once
        // and go back to its pool.
        var enemy = arena.Spawn(at: Path.Length - 1.7);

        arena.Gain<PlayerAbilityCastleThornTrap>(Period).Run(1);

        Assert.Equal((Gifted.Damage, 0), (enemy.Lost, Arena.Lent(nameof(CastleThornTrap))));
    }

    /// <summary>
    /// Project gives a fraction of the path, which the length turns into a distance.
    /// </summary>
    double DistanceOf(TrapBase trap) => Path.Project(trap.Node.Position) * Path.Length;

    double JustBefore(int point) => arena.Point(point) - 0.01 * Path.Length;

    /// <summary>
    /// Order and count must match too; each distance may be off by less than 0.01.
    /// </summary>
    void AssertAt(IEnumerable<double> distances, List<TrapBase> traps) =>
        Assert.Equal(distances, traps.Select(DistanceOf), (one, other) => Math.Abs(one - other) < 0.01);
}
