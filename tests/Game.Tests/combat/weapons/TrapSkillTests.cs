/*
 * Checks the skills that lay or strengthen traps: where the traps land, when they are armed and
 * what values they carry. Tests cast into an arena and read the side's trapList, whose order is
 * the order of laying. Place turns a trap's position into a distance along the path, so it can be
 * compared with the arena's target points and with where enemies spawn.
 */
namespace Matchkeep.Tests;

public sealed class TrapSkillTests
{
    [Theory]
    [InlineData(41, typeof(ThornTrap), 0.2f)]
    [InlineData(46, typeof(ThornTrap), 0.2f)]
    [InlineData(44, typeof(LandMine), 0.1f)]
    [InlineData(47, typeof(LandMine), 0.1f)]
    public void Traps_go_to_the_target_points_in_turn_and_are_armed_as_they_land(int weapon, Type kind, float gap)
    {
        // A para4 of 3.9 gives three traps a cast, so the fraction is dropped, and a para5 of 60
        // raises the damage from 100 to 160.
        using var arena = Armed.With(weapon, para4: 3.9f, para5: 60);
        var traps = arena.Side.info.trapList;

        // With a gap of 0.2 this is 1.3 seconds, when the traps due at about 1 and 1.2 are down
        // and the one due at 1.4 is not.
        arena.Cast(weapon).Run(1 + 1.5f * gap);
        Assert.Equal([true, true, false], traps.Select(trap => trap.IsArmed));
        arena.Cast(weapon).Run(2);

        Assert.All(traps, trap => Assert.Equal((kind, 160, true), (trap.GetType(), trap.damage, trap.IsArmed)));
        // The second cast goes on where the first stopped, at points 4 and 5, and then wraps round
        // to 1.
        Assert.All(
            traps.Zip([1, 2, 3, 4, 5, 1]),
            laid => Assert.InRange(Place(arena, laid.First) - arena.Point(laid.Second), -0.5, 5.5)
        );
        Assert.Equal(6, traps.Count);
    }

    [Fact]
    public void A_thorns_victim_bleeds_for_the_time_that_the_description_names()
    {
        using var arena = new Arena(new BattleSetup { Weapons = [46] });
        // Read before Tuned changes the row, so it is the table's own number.
        var described = arena.Slot(ClassType.Thief).weaponInfo.para_6;

        arena.Tuned(46, para4: 1, para5: 10).Cast(46).Run(1.1f);
        // The enemy appears on a trap that is already armed, so hardly any of the bleed has run
        // off when it is read.
        var enemy = arena.Spawn(at: Place(arena, arena.Side.info.trapList[0]));
        arena.Run(0.05f);

        Assert.Equal(110, enemy.Lost, 1);
        Assert.Equal(described, enemy.FindBleed()!.remainTime, 0.1f);
    }

    [Fact]
    public void Rows_of_ice_go_to_the_first_middle_and_last_point_in_turn()
    {
        using var arena = Armed.With(13, para4: 101, para5: 3, para6: 45);
        var traps = arena.Side.info.trapList;

        // The fourth cast shows the turn starting over at the first point.
        foreach (var point in (int[])[1, 3, 5, 1])
        {
            arena.Cast(13).Run(0.75f);
            // New traps join the end of the list, so the last four are the row just laid.
            var row = traps[^4..].ConvertAll(trap => (IceRoad)trap);
            Assert.Equal([true, true, false, false], row.Select(tile => tile.IsArmed));
            arena.Run(0.25f);

            var start = Place(arena, row[0]);
            Assert.InRange(start - arena.Point(point), -0.5, 2.5);
            // Tiles lie 0.75 apart, measured from the first of their own row.
            Assert.Equal([0, 0.75, 1.5, 2.25], row.Select(tile => Math.Round(Place(arena, tile) - start, 2)));
            Assert.All(row, tile => Assert.Equal((3, 0.45), (tile.iceTime, Math.Round(tile.slowPercentage, 6))));
        }
    }

    [Fact]
    public void A_failed_roll_lays_no_ice()
    {
        using var arena = Armed.With(13, para4: 0);

        // The roll is drawn even at a chance of zero.
        Armed.AssertDraws(1, arena, () => arena.Cast(13).Run(1));

        Assert.Empty(arena.Side.info.trapList);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_red_light_stands_before_the_first_point_or_on_a_leader_that_has_passed_it(bool hasPassed)
    {
        using var arena = Armed.With(39, para4: 9, para5: 4);
        arena.Spawn(at: hasPassed ? 20 : 1);

        arena.Cast(39, size: 4).Run(0.95f);
        var light = Assert.IsType<RedLight>(Assert.Single(arena.Side.info.trapList));
        Assert.False(light.IsArmed);
        arena.Run(1.05f);

        // An enemy at 20 has passed the first point and gets the light where it stands; one at 1
        // has not, and the light goes 1.5 before the point.
        Assert.Equal(hasPassed ? 20 : arena.Point(1) - 1.5, Place(arena, light), 2);
        // Two seconds after the cast, one of the four is gone, so the time runs from the arming
        // and not from the cast.
        Assert.Equal(3, light.remainTime, 0.05f);
    }

    [Fact]
    public void No_red_light_leaves_its_pool_without_an_enemy_or_for_a_match_of_three()
    {
        using var arena = Armed.With(39, para5: 4);

        // No enemy exists at this cast; one is spawned after it, so the match of three below fails
        // for its size alone.
        arena.Cast(39, size: 4).Spawn();
        arena.Cast(39, size: 3);

        Assert.Equal(0, Arena.Lent(nameof(RedLight)));
    }

    [Fact]
    public void Sharpening_compounds_up_to_its_cap_on_every_trap_that_hurts()
    {
        using var arena = Armed.With(24, para4: 2, para5: 50);
        TrapBase[] traps = [arena.Lay<LandMine>(4, 100), arena.Lay<CastleThornTrap>(6, 40), arena.Lay<IceRoad>(8)];

        arena.Cast(24, size: 3);
        Assert.Equal(100, traps[0].damage);
        arena.Cast(24, size: 4).Cast(24, size: 5).Cast(24, size: 4).Run(0.5f);

        // Three casts count but the cap is two: 100 becomes 150 and then 225, 40 becomes 60 and
        // then 90. Ice does no damage and isn't even counted as upgraded.
        Assert.Equal([(225, 2), (90, 2), (0, 0)], traps.Select(trap => ((int)trap.damage, trap.upgradeCount)));
    }

    /// <summary>
    /// Project gives a share of the path, and the length turns it into the units that Spawn and Lay
    /// take.
    /// </summary>
    static double Place(Arena arena, TrapBase trap) =>
        arena.Field.path.Project(trap.Node.Position) * arena.Field.path.Length;
}
