/*
 * Lays traps on an arena's road, sends enemies over them and checks who is hurt, what status stays
 * and whether the borrowed objects go back to their pools. Draining a pool beforehand makes reuse
 * visible, because the next object asked for is then the one just returned. Lay gives the theory
 * one entry point for five kinds of trap.
 */
namespace Matchkeep.Tests;

public sealed class TrapTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(nameof(ThornTrap), 100, "Bleed", false)]
    [InlineData(nameof(IceRoad), 0, "Ice", false)]
    [InlineData(nameof(LandMine), 100, null, true)]
    [InlineData(nameof(Bomb), 100, null, true)]
    [InlineData(nameof(CastleThornTrap), 100, null, true)]
    public void A_trap_acts_once_in_each_use(string kind, float damage, string? status, bool ghostsSpendIt)
    {
        Arena.Drain(kind);
        var trap = Lay(kind);
        arena.Spawn(at: 5).SetInvisible(true);
        arena.Run(0.5f);
        // An invisible enemy leaves thorns and ice armed but uses up the other three, whose object
        // the next Lay hands out again.
        Assert.Equal(!ghostsSpendIt, trap.IsArmed);

        if (ghostsSpendIt)
            Assert.Same(trap, Lay(kind));
        arena.Field.RemoveEnemy(arena.Field.enemyList[0]);
        // Two enemies on the same spot show that one use serves one enemy: the first is hurt and
        // the second is untouched.
        var pair = arena.SpawnAt(5, 5);
        arena.Run(0.5f);

        Assert.Equal([damage, 0], pair.Select(enemy => enemy.Lost));
        Assert.Equal([status, null], pair.Select(enemy => enemy.buffList.SingleOrDefault()?.Name));
        Assert.Empty(arena.Side.info.trapList.Concat(arena.Side.castle.trapList));
        Assert.Equal(0, Arena.Lent(kind));
    }

    [Fact]
    public void A_red_light_holds_everyone_who_comes_until_it_goes_out()
    {
        arena.Lay<RedLight>(at: 5).remainTime = 4;
        Enemy[] queue = [arena.Spawn(at: 3, walks: true), arena.Spawn(at: 1, walks: true)];

        // The light burns for 4 seconds, so at 3.9 both still wait just short of it, and at 5.4
        // both have walked on for about 1.4.
        arena.Run(3.9f);
        Assert.All(queue, enemy => Assert.InRange(enemy.Distance, 4, 4.5));
        arena.Run(1.5f);

        Assert.All(queue, enemy => Assert.InRange(enemy.Distance, 7.2, 7.8));
        Assert.Equal(0, Arena.Lent("RedLight") + Arena.Lent("Stop"));
    }

    [Fact]
    public void An_enemy_that_dies_at_a_red_light_does_not_pass_the_stop_on_to_its_next_life()
    {
        arena.Lay<RedLight>(at: 5).remainTime = 9;
        Arena.Drain("Enemy");
        var victim = arena.Spawn(at: 5);
        arena.Run(0.1f);

        victim.AsDead();
        // Leaves time for the dead enemy to return to its pool, so that the next spawn is the same
        // object. The light is still burning then.
        arena.Run(1.2f);
        Assert.Equal(0, Arena.Lent("Stop"));
        Assert.Same(victim, arena.Spawn(at: 8, walks: true));

        Assert.True(arena.Run(1).Field.enemyList[0].Distance > 10);
    }

    /// <summary>
    /// Names without a case of their own get the castle's thorns.
    /// </summary>
    TrapBase Lay(string kind) =>
        kind switch
        {
            nameof(ThornTrap) => Set(arena.Lay<ThornTrap>(5, 100), trap => trap.bleedDuration = 3),
            nameof(IceRoad) => Set(arena.Lay<IceRoad>(5), trap => trap.iceTime = 3),
            nameof(LandMine) => arena.Lay<LandMine>(5, 100),
            nameof(Bomb) => arena.Lay<Bomb>(5, 100),
            _ => arena.Lay<CastleThornTrap>(5, 100),
        };

    static T Set<T>(T trap, Action<T> edit)
    {
        edit(trap);
        return trap;
    }
}
