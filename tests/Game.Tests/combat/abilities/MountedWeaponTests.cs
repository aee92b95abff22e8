/*
 * Tests the weapons that abilities mount on the castle, which fire by a clock rather than with the
 * heroes. A test gives the ability a period, runs the arena to just before and just after a shot
 * should land, and compares the losses of enemies placed around the expected spot. Since damage
 * arrives with the projectile, launch and landing are checked apart, including what changes
 * between them. After is the shared step: it moves time on and reads the losses.
 */
namespace Matchkeep.Tests;

public sealed class MountedWeaponTests : IDisposable
{
    /// <summary>
    /// The seconds between shots, and also the wait before the first one.
    /// </summary>
    const float Period = 5;

    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(typeof(PlayerAbilityFireCatapult), "Fire 0.4 for 3")]
    [InlineData(typeof(PlayerAbilityIceCatapult), "Ice 0.4 for 3")]
    public void A_ball_lands_a_second_later_on_everyone_within_three_units_of_where_its_target_was(
        Type kind,
        string status
    )
    {
        // The ball is launched at 4, and then the target moves on to 9. The others stand 2.9, 2.9
        // and 3.1 units from the old spot, so only the first two are hit.
        var target = arena.Spawn(at: 4);
        arena.Gain(kind, Period, 40, 3, para4: 1).Run(Period + 0.1f);
        Enemy[] enemies = [target, .. arena.SpawnAt(1.1, 6.9, 7.1)];
        target.follower.Move(5);
        // Raised while the ball is in the air, and still counted on landing: two levels above the
        // first add a tenth each, making 120.
        arena.Side.info.ablility_lv = 3;

        Assert.Equal([0, 0, 0, 0], After(0.85f, enemies));
        Assert.Equal([0, 120, 120, 0], After(0.15f, enemies));
        Assert.Equal(["", status, status, ""], enemies.Select(Gifted.Statuses));
    }

    [Fact]
    public void A_catapult_waits_for_a_live_enemy_and_of_two_takes_the_one_behind()
    {
        // With nobody to shoot at, the loaded catapult holds its ball and fires as soon as enemies
        // appear. The next ball comes a full period after that.
        arena.Gain<PlayerAbilityIceCatapult>(Period, para4: 1).Run(Period + 2);
        var enemies = arena.SpawnAt(9, 2);

        Armed.AssertDraws(0, arena, () => Assert.Equal([0, 100], After(1.1f, enemies)));
        Assert.Equal([0, 100], After(Period - 0.2f, enemies));
        Assert.Equal([0, 200], After(0.3f, enemies));
    }

    [Theory]
    [InlineData(typeof(PlayerAbilityFireMeteor), "Fire 0.4 for 3")]
    [InlineData(typeof(PlayerAbilityIceMeteor), "Ice 0.4 for 3")]
    [InlineData(typeof(PlayerAbilityStoneMeteor), "")]
    public void Meteors_fall_on_the_target_points_one_after_another(Type kind, string status)
    {
        // One enemy stands on each of five points, and two more lie 1.9 and 2.1 from the first
        // point, either side of a meteor's reach. The last stays unhurt throughout, so the
        // statuses are checked for six.
        Enemy[] enemies = [.. arena.SpawnOnPoints(), .. arena.SpawnAt(arena.Point(1) - 1.9, arena.Point(1) - 2.1)];
        arena.Gain(kind, Period, 40, 3, para4: 5);

        Assert.Equal([0, 0, 0, 0, 0, 0, 0], After(Period + 0.45f, enemies));
        Assert.Equal([100, 0, 0, 0, 0, 100, 0], After(0.15f, enemies));
        Assert.Equal([100, 100, 100, 0, 0, 100, 0], After(0.4f, enemies));
        Assert.Equal([100, 100, 100, 100, 100, 100, 0], After(0.4f, enemies));
        Assert.All(enemies[..6], enemy => Assert.Equal(status, enemy.Statuses()));
    }

    /// <summary>
    /// Five points are thinned by one a draw until the cap is met or two are left, and the last of
    /// those get the meteors. A cap of 3.9 counts as 3 and takes two draws; caps of 0 and 1 both
    /// take three.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 3)]
    [InlineData(1, 1, 3)]
    [InlineData(3.9f, 3, 2)]
    [InlineData(9, 5, 0)]
    public void A_volley_is_thinned_by_seeded_draws(float most, int meteors, int draws)
    {
        var enemies = arena.SpawnOnPoints();
        var twin = new MersenneTwister(new BattleSetup().Seed + 1);
        List<Enemy> expected = [.. enemies];
        for (var draw = 0; draw < draws; draw++)
            expected.RandomSlice(twin);

        arena.Gain<PlayerAbilityStoneMeteor>(Period, para4: most).Run(Period + 2);

        Assert.Equal(expected.TakeLast(meteors), enemies.Where(enemy => enemy.Lost > 0));
        // Equal next numbers prove that the game used exactly as many draws as the twin.
        Assert.Equal(twin.NextDouble(), arena.Side.randomGenerator.NextDouble());
    }

    [Fact]
    public void A_thunderbolt_jumps_from_each_enemy_that_it_hits_to_both_neighbours()
    {
        // The bolt strikes the three within a unit of the point, and each passes 100 to both
        // neighbours. The middle one gets 100 + 100 + 100 and the fourth only the third's jump; a
        // jump does not jump again, so the fifth gets nothing.
        var point = arena.Point(1);
        var enemies = arena.SpawnAt(point + 1, point, point - 1, point - 4, point - 5);

        arena.Gain<PlayerAbilityThunderMeteor>(Period, para4: 5);

        Assert.Equal([200, 300, 200, 100, 0], After(Period + 2, enemies));
    }

    [Theory]
    [InlineData(false, 100)]
    [InlineData(true, 0)]
    public void A_bolt_splashes_the_first_bystander_even_if_its_target_has_gone(bool isReused, int lost)
    {
        // Empties the pool so that the removed target is the next enemy handed out. In its new
        // life at 9 it must not take the bolt meant for the old one.
        Arena.Drain(nameof(Enemy));
        var target = arena.Spawn(at: 4);
        arena.Gain<PlayerAbilityElectricTower>(Period, para2: 25, para4: 1).Run(Period + 0.1f);
        var others = arena.SpawnAt(6.1, 5.9, 3);
        if (isReused)
        {
            arena.Field.RemoveEnemy(target);
            Assert.Same(target, arena.Spawn(at: 9));
        }

        Assert.Equal([0, 0, 0, 0], After(0.15f, [target, .. others]));
        // The splash is 25 percent of 100 and goes to one enemy only: the one at 5.9, first in
        // line within reach, though the one at 3 is nearer to the target.
        Assert.Equal([lost, 0, 25, 0], After(0.15f, [target, .. others]));
    }

    [Fact]
    public void The_tower_does_not_wait_for_an_enemy()
    {
        // The volley due at 5 seconds passes over an empty road and is not saved up. The next is
        // due at 10, four seconds after the enemies appear, and its two bolts strike one after the
        // other.
        arena.Gain<PlayerAbilityElectricTower>(Period, para4: 2).Run(Period + 1);
        var enemies = arena.SpawnAt(9, 2);

        Assert.Equal([0, 0], After(Period - 1, enemies));
        Assert.Equal([100, 0], After(0.45f, enemies));
        Assert.Equal([100, 100], After(0.2f, enemies));
    }

    [Theory]
    [InlineData(typeof(PlayerAbilityFireCatapult))]
    [InlineData(typeof(PlayerAbilityIceMeteor))]
    [InlineData(typeof(PlayerAbilityThunderMeteor))]
    [InlineData(typeof(PlayerAbilityElectricTower))]
    public void Without_its_projectiles_a_castle_weapon_hurts_nobody(Type kind)
    {
        var enemies = arena.SpawnOnPoints();
        // Damage and status both travel with the projectile, so a missing pool means no effect at
        // all.
        arena.WithoutPools(name =>
            name is "FX_Ability_Electric_Tower" || name.EndsWith("_Catapult") || name.EndsWith("_Com")
        );

        arena.Gain(kind, Period, 40, 3, para4: 5);

        Assert.Equal([0, 0, 0, 0, 0], After(Period + 2, enemies));
        Assert.All(enemies, enemy => Assert.Empty(enemy.buffList));
    }

    [Fact]
    public void The_next_battles_castle_has_no_weapons_on_its_walls()
    {
        // The same ability picked twice still puts one weapon on the wall.
        arena.Gain<PlayerAbilityStoneMeteor>(Period).Gain<PlayerAbilityStoneMeteor>(Period).Run(0.1f);
        Assert.Single(Mounts());

        arena.Game.EnterBattle();
        Assert.Empty(Mounts());

        // Looks the castle up anew at each call, so the second check sees the new battle's castle.
        IEnumerable<Node> Mounts() => arena.Game.Side.castle.Node.Find("Body/Mounts")!.Children;
    }

    /// <summary>
    /// Losses count from the enemy's spawn, not from the previous call, so expected values grow
    /// from one step to the next.
    /// </summary>
    int[] After(float seconds, Enemy[] enemies)
    {
        arena.Run(seconds);
        return enemies.Losses();
    }
}
