/*
 * Checks skills that strike enemies directly: which ones they hit, when, and with whose attack
 * value. Tests place enemies at chosen distances along the path, cast, and compare the list of
 * losses just before and just after the expected moment. Where a skill picks at random, a second
 * generator with the same seed repeats its draws in the same order, so the expected targets depend
 * on the number and order of draws staying as they are.
 */
namespace Matchkeep.Tests;

public sealed class StrikeSkillTests
{
    // Four enemies, from the front: two side by side, a tough one, and a straggler.
    [Theory]
    [InlineData(3, 3, 50, 0.8f, new[] { 150, 150, 0, 0 })]
    [InlineData(6, 3, 250, 0.8f, new[] { 0, 0, 350, 0 })]
    [InlineData(7, 3, 100, 0.8f, new[] { 50_000, 0, 0, 0 })]
    [InlineData(7, 3, 0, 0.8f, new[] { 0, 0, 0, 0 })]
    [InlineData(8, 3, 50, 0.8f, new[] { 0, 0, 0, 0 })]
    [InlineData(29, 4, 200, 2.8f, new[] { 300, 300, 300, 300 })]
    [InlineData(29, 3, 200, 2.8f, new[] { 0, 0, 0, 0 })]
    public void A_strike_lands_on_its_targets_after_its_delay(
        int weapon,
        int size,
        float para4,
        float delay,
        int[] losses
    )
    {
        using var arena = Armed.With(weapon, para4);
        // The gaps bracket the burst's reach: the second enemy stands 1.9 behind the first and is
        // hit, the tough one 2.1 behind and is spared.
        Enemy[] enemies = [.. arena.SpawnAt(9, 7.1), arena.Spawn(Foe.Tough, at: 6.9), arena.Spawn(at: 2)];

        // Stops 0.05 seconds short of the delay, and the next run ends 0.05 past it, so a strike
        // that is early or late fails. The damage is 100 percent plus para4, as in 150 for 50.
        arena.Cast(weapon, size).Run(delay - 0.05f);
        Assert.Equal([0, 0, 0, 0], enemies.Losses());
        arena.Run(0.1f);

        Assert.Equal(losses, enemies.Losses());
        // The slot is credited with the same total that the enemies lost, including the 50,000 of
        // a kill.
        Assert.Equal(losses.Sum(), arena.Slot(Armed.ClassOf(weapon)).damageStats, 1);
    }

    [Fact]
    public void The_burst_hits_the_spot_and_not_the_enemy_with_the_attack_of_its_landing()
    {
        using var arena = Armed.With(3, para4: 50);
        var enemies = arena.SpawnAt(6, 2);

        arena.Cast(3);
        // Both walk on after the cast, which leaves the first 2.1 past the spot and brings the
        // second to within 1.9 of it.
        enemies[0].follower.Move(2.1);
        enemies[1].follower.Move(2.1);
        // Raised while the burst is under way, the stack still doubles 150 to 300, so the attack
        // is read at the landing.
        arena.Slot(ClassType.Warrior).atkStack = 1;
        arena.Run(1);

        Assert.Equal([0, 300], enemies.Losses());
    }

    [Fact]
    public void The_sabre_cuts_a_seeded_enemy_and_its_neighbours_with_the_attack_of_its_throw()
    {
        using var arena = Armed.With(4, para4: 30);
        var enemies = arena.SpawnAt(30, 24, 18, 12, 6, 2);
        // Must repeat the first draw of the cast, with the same seed and range, to name the enemy
        // that will be cut.
        var target = new MersenneTwister(2).Range(0, 5);

        arena.Cast(4);
        // This comes after the throw and must change nothing: the loss stays at 130.
        arena.Slot(ClassType.Warrior).atkStack = 1;
        arena.Run(1);

        // Neighbours are counted by their order in the line, not by distance, so a target at the
        // front has just one.
        Assert.Equal(enemies.Select((_, i) => Math.Abs(i - target) <= 1 ? 130 : 0), enemies.Losses());
    }

    [Fact]
    public void The_cleaver_rolls_once_even_when_a_boss_in_front_shields_the_rest()
    {
        using var arena = Armed.With(7, para4: 100);
        Enemy[] enemies = [arena.Spawn(Foe.Boss, at: 9), arena.Spawn(at: 4)];

        // The roll is drawn although the boss takes no harm, so the generator moves on by one
        // whether or not the cut can succeed.
        Armed.AssertDraws(1, arena, () => arena.Cast(7).Run(1));

        Assert.Equal([0, 0], enemies.Losses());
    }

    [Fact]
    public void Two_great_blades_fall_on_different_seeded_points_and_reach_three_units()
    {
        using var arena = Armed.With(8, para4: 300);
        var enemies = arena.SpawnAt([.. Enumerable.Range(1, 34).Select(at => (double)at)]);
        // RandomSlice takes the drawn point out of the list, which is why the second blade can't
        // fall where the first did.
        var (twin, points) = (new MersenneTwister(2), new List<int> { 1, 2, 3, 4, 5 });
        Vector3[] spots =
        [
            arena.Field.GetTargetPos(points.RandomSlice(twin)),
            arena.Field.GetTargetPos(points.RandomSlice(twin)),
        ];

        arena.Cast(8, size: 4).Run(0.85f);

        // A blade deals 100 percent plus 300, and an enemy within three units of both spots takes
        // 800.
        Assert.Equal(
            enemies.Select(enemy => 400 * spots.Count(spot => Vector3.Distance(spot, enemy.Position) <= 3)),
            enemies.Losses()
        );
    }

    [Fact]
    public void Two_pebbles_fall_on_the_points_that_three_draws_leave()
    {
        using var arena = Armed.With(21, para4: 50);
        var enemies = arena.SpawnOnPoints();
        var (twin, left) = (new MersenneTwister(2), enemies.ToList());
        // Five enemies stand on the points, so three draws take three away and the two that are
        // left are the targets, in their path order.
        while (left.Count > 2)
            left.RandomSlice(twin);

        arena.Cast(21).Run(0.6f);
        // The pebbles land one after the other: at 0.6 seconds the first has struck and the second
        // has not.
        Assert.Equal([100, 0], left.Losses());
        arena.Run(0.3f);

        Assert.Equal(enemies.Select(enemy => left.Contains(enemy) ? 100 : 0), enemies.Losses());
    }

    [Fact]
    public void Five_boulders_fall_in_the_order_of_the_path_without_a_draw()
    {
        using var arena = Armed.With(27, para4: 40);
        var enemies = arena.SpawnOnPoints();

        // A count of zero draws shows that the targets come from path order alone; after 0.8
        // seconds the first two boulders are down.
        Armed.AssertDraws(0, arena, () => arena.Cast(27).Run(0.8f));
        Assert.Equal([140, 140, 0, 0, 0], enemies.Losses());
        arena.Run(0.6f);

        Assert.Equal([140, 140, 140, 140, 140], enemies.Losses());
    }

    [Theory]
    [InlineData(2, 2)]
    [InlineData(5, 3)]
    public void The_tempests_cross_strikes_up_to_three_different_enemies(int present, int struck)
    {
        using var arena = Armed.With(19, para4: 200);
        var enemies = arena.SpawnAt([.. Enumerable.Range(1, present).Select(place => 2.0 * place)]);

        arena.Cross(ClassType.Magician);
        arena.Run(0.45f);
        Assert.Equal(0, enemies.Losses().Sum());
        arena.Run(0.1f);

        // With two enemies present, two are struck once at 300 each; the third strike does not
        // double up on either.
        Assert.Equal(Enumerable.Repeat(300, struck), enemies.Losses().Where(loss => loss > 0));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(4, true)]
    [InlineData(6, true)]
    [InlineData(8, true)]
    [InlineData(9, true)]
    [InlineData(29, true)]
    [InlineData(21, false)]
    [InlineData(27, false)]
    public void Without_its_effects_a_strike_still_lands_but_a_stone_does_not_fall(int weapon, bool hurts)
    {
        using var arena = Armed.With(weapon);
        var enemies = arena.SpawnOnPoints();

        // Taking away the effect pools before the cast shows which skills depend on them: weapons
        // 21 and 27 then do no harm, the others still do.
        arena.WithoutPools(name => name.StartsWith("FX_")).Cast(weapon, size: 4).Run(3);

        Assert.Equal(hurts, enemies.Any(enemy => enemy.Lost > 0));
    }
}
