/*
 * Fires single hero hits with arena.Hit at enemies placed by distance, after giving the side one
 * or two abilities. Losses and statuses are then read for the whole row, so the enemies that must
 * stay untouched are checked with the rest. Placement carries the meaning: gaps are chosen to fall
 * just inside or just outside an ability's reach.
 */
namespace Matchkeep.Tests;

/// <summary>The abilities that ride on the heroes' missiles: those of a hit, and those of a kill.</summary>
public sealed class HitAbilityTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(typeof(PlayerAbilityFireAttack), 0, new[] { 0, 0, 40, 0, 0 }, "Fire 0.5 for 3", 0)]
    [InlineData(typeof(PlayerAbilityIceAttack), 0, new[] { 0, 0, 40, 0, 0 }, "Ice 0.5 for 3", 0)]
    [InlineData(typeof(PlayerAbilityElectricAttack), 0, new[] { 0, 20, 40, 20, 0 }, "", 0)]
    [InlineData(typeof(PlayerAbilityLightningChain), 100, new[] { 0, 20, 60, 20, 0 }, "", 1)]
    [InlineData(typeof(PlayerAbilityLightningChain), 0, new[] { 0, 0, 40, 0, 0 }, "", 1)]
    [InlineData(typeof(PlayerAbilityPenetration), 100, new[] { 0, 0, 40, 40, 40 }, "", 1)]
    [InlineData(typeof(PlayerAbilityPenetration), 0, new[] { 0, 0, 40, 0, 0 }, "", 1)]
    public void A_hit_on_the_middle_of_five(Type kind, float para1, int[] losses, string status, int draws)
    {
        // Electricity goes to the neighbours in line however far they stand, 4 units here, at half
        // of 40. The chain also jumps back, which gives the middle 40 + 20. A piercing shot keeps
        // its full 40 but stays within a short reach.
        var enemies = arena.SpawnAt(9, 7, 3, 2.8, 2.6);
        arena.Gain(kind, para1, para2: 50, para3: 3);

        // A chance of 0 still costs one draw, just like a chance of 100.
        Armed.AssertDraws(draws, arena, () => arena.Hit(enemies[2], 40));

        Assert.Equal(losses, enemies.Losses());
        Assert.Equal(["", "", status, "", ""], enemies.Select(Gifted.Statuses));
    }

    [Theory]
    [InlineData(3.2, 1)]
    [InlineData(6, 0)]
    public void A_shot_is_called_piercing_only_when_it_has_gone_through(double other, int calls)
    {
        var target = arena.SpawnAt(3, other)[0];

        arena.Gain<PlayerAbilityPenetration>(100).Hit(target, 40);

        Assert.Equal(calls, arena.Run(0.1f).Game.TextsOf().Count(text => text == "Piercing Shot!"));
    }

    [Theory]
    [InlineData(typeof(PlayerAbilityDeathBoom), "")]
    [InlineData(typeof(PlayerAbilityIceDeathBoom), "Ice 0.3 for 4")]
    [InlineData(typeof(PlayerAbilityPoisonDeathBoom), "Poison 100 for 30")]
    public void A_heros_kill_bursts_over_less_than_two_units_and_sets_off_no_further_burst(Type kind, string status)
    {
        // The burst at 5 reaches 1.9 units to 3.1 but not 2.01 to 7.01. It kills the frail one at
        // 6, whose own burst would have reached 7.01, so the zero there shows that none followed.
        var (victim, frail) = (arena.Spawn(at: 5, hp: 10), arena.Spawn(at: 6, hp: 10));
        var others = arena.SpawnAt(3.1, 7.01);

        arena.Gain(kind, para1: 30, para2: 4).Hit(victim, 10);

        Assert.Equal(EnemyState.Dead, frail.state);
        Assert.Equal([100, 0], others.Losses());
        Assert.Equal([status, ""], others.Select(Gifted.Statuses));
    }

    [Fact]
    public void Nobody_bursts_who_falls_to_the_castle_or_a_trap()
    {
        // The witness stands 1.5 units from both victims, within reach of a burst from either.
        var (shot, trapped, witness) = (arena.Spawn(at: 6, hp: 1), arena.Spawn(at: 3, hp: 1), arena.Spawn(at: 4.5));
        arena.Gain<PlayerAbilityDeathBoom>().Lay<Bomb>(at: 3, damage: 9);
        arena.Side.castle.AttackEnemy(shot);

        Assert.Equal([witness], arena.Run(0.9f).Field.enemyList);
        Assert.Equal((0, 0), (trapped.hp, witness.Lost));
    }

    [Theory]
    [InlineData(typeof(PlayerAbilityLightningChain), typeof(PlayerAbilityDeathBoom), 120)]
    [InlineData(typeof(PlayerAbilityDeathBoom), typeof(PlayerAbilityLightningChain), 20)]
    public void A_chains_kill_sets_off_only_the_bursts_that_were_picked_after_it(Type first, Type second, int lost)
    {
        // The hit leaves the victim 10 of 50, and the chain's return jump of 20 kills it.
        // Abilities act in the order picked: a burst after the chain finds it dead, so the
        // neighbour loses 20 + 100; a burst before it finds it alive, so the neighbour loses 20.
        var (victim, neighbour) = (arena.Spawn(at: 5, hp: 50), arena.Spawn(at: 4));

        arena.Gain(first, 100, 50).Gain(second, 100, 50).Hit(victim, 40);

        Assert.Equal(lost, neighbour.Lost);
    }
}
