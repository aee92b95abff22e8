/*
 * Checks how timed statuses act on enemies, on the whole field and on a side's heroes. Each test
 * applies buffs through AddBuff, lets the game run for a set time and compares the outcome with a
 * value worked out by hand. xUnit builds a new instance for each case, so each gets its own
 * battle, which Dispose ends. Counts of lent pool objects show whether merged, refused or shed
 * buffs were handed back.
 */
namespace Matchkeep.Tests;

public sealed class BuffTests : IDisposable
{
    /// <summary>
    /// Path units per second of an unslowed enemy with the id that Spawn uses by default.
    /// </summary>
    const double PlainSpeed = 2.4;

    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData("Ice", 0.5)]
    [InlineData("Slow", 0.7)]
    [InlineData("Ice Slow", 0.5)]
    [InlineData("Stop", 0)]
    [InlineData("Stun", 0)]
    public void Only_the_strongest_slow_counts_and_only_while_it_lasts(string statuses, double share)
    {
        if (statuses.Contains("Slow"))
            arena.Field.AddBuff(Buffs.Slow(1, 0.3));
        var enemy = arena.Spawn(walks: true);
        enemy.AddBuff(
            statuses.Split(' ')[0] switch
            {
                "Ice" => Buffs.Ice(1, 0.5),
                "Stop" => Buffs.Stop(1),
                "Stun" => Buffs.Stun(1),
                _ => null,
            }
        );

        // Each status lasts one second, so the other second is walked at full speed: ice gives 5 +
        // 2.4 * (0.5 + 1) = 8.6. For ice and slow together, multiplied slows would give 8.24,
        // which the 0.06 tolerance rejects.
        arena.Run(2);

        Assert.Equal(5 + PlainSpeed * (share + 1), enemy.Distance, 0.06);
        Assert.Empty(enemy.fxGroupParent.Children);
    }

    [Fact]
    public void A_second_chill_leaves_one_with_the_longer_time_and_the_stronger_slow()
    {
        var enemy = arena.Spawn();

        Assert.True(enemy.AddBuff(Buffs.Ice(3, 0.3)));
        Assert.False(enemy.AddBuff(Buffs.Ice(2, 0.5)));
        Assert.False(enemy.AddBuff(Buffs.Ice(1, 0.1)));

        // Time and strength survive from different chills: 3 seconds from the first, 0.5 from the
        // second. No frame has run, so the time is still exact.
        var ice = Assert.IsType<Ice>(Assert.Single(enemy.buffList));
        Assert.Equal((3, 0.5, 1), (ice.remainTime, ice.slowPercentage, Arena.Lent("Ice")));
    }

    [Fact]
    public void A_shield_sheds_and_refuses_buffs_which_go_back_to_their_pools_but_not_the_fields()
    {
        var enemy = arena.Spawn(walks: true);
        enemy.AddBuff(Buffs.Stun(9));

        enemy.SetInvulnerable(9);
        Assert.False(enemy.AddBuff(Buffs.Ice(9, 1)));
        arena.Field.AddBuff(Buffs.Slow(1, 0.5));
        arena.Field.AddBuff(Buffs.Slow(9, 0.9));
        arena.Run(2);

        Assert.Equal((0, 0, 1), (Arena.Lent("Stun"), Arena.Lent("Ice"), Arena.Lent("Slow")));
        // The field's two slows merge into one that outlives the first's single second but keeps
        // its 0.5, so the speed is 1.2 and not 0.24.
        Assert.Equal(PlainSpeed / 2, enemy.curSpeed, 0.001);
    }

    /// <summary>
    /// A status of 3.5 seconds ticks three times. Fire takes 5% of the full 1000 each time, hence
    /// 150; poison and infection take 20, hence 60. An infection limited to two picks the front
    /// ones, 0 sets no limit, and the enemy at 2 is out of reach either way.
    /// </summary>
    [Theory]
    [InlineData("Fire", 150, 0, 0, 0)]
    [InlineData("Poison", 60, 0, 0, 0)]
    [InlineData("Infect two", 60, 60, 60, 0)]
    [InlineData("Infect all", 60, 60, 60, 60)]
    public void Damage_over_time_ticks_once_a_second(
        string status,
        float carrier,
        float first,
        float second,
        float third
    )
    {
        var enemy = arena.Spawn(at: 5, hp: 1000);
        var others = arena.SpawnAt(6.5, 6, 4, 2);
        enemy.AddBuff(
            status switch
            {
                "Fire" => Buffs.Fire(3.5f, 0.05f),
                "Poison" => Buffs.Poison(3.5f, 20),
                _ => Buffs.Infect(3.5f, 20, status == "Infect two" ? 2 : 0),
            }
        );

        arena.Run(0.9f);
        Assert.Equal(0, enemy.Lost);
        arena.Run(5);

        Assert.Equal([carrier, first, second, third, 0], [enemy.Lost, .. others.Select(other => other.Lost)]);
    }

    [Theory]
    [InlineData("Anger", ClassType.Archer, 0.25, 0, 0)]
    [InlineData("Bless", ClassType.Archer, 0.25, 0, 0)]
    [InlineData("CastleBuffAtkUp", ClassType.Archer, 0.25, 0, 0)]
    [InlineData("AtkDown", ClassType.Archer, -0.25, 0, 0)]
    [InlineData("Weapon2AtkUp", ClassType.Warrior, 0.25, 0, 0)]
    [InlineData("Weapon2AtkUp", ClassType.Archer, 0, 0, 0)]
    [InlineData("Encourage", ClassType.Archer, 0, 0.25, 0)]
    [InlineData("Rage", ClassType.Archer, 0, 0.25, 0)]
    [InlineData("Thunder", ClassType.Gunner, 0, 0.25, 0)]
    [InlineData("Thunder", ClassType.Archer, 0, 0, 0)]
    [InlineData("Reckless", ClassType.Archer, 0, 0, 0.25)]
    public void A_sides_buff_reaches_the_heroes_that_it_is_for(
        string name,
        ClassType heroClass,
        double atk,
        double speed,
        double critical
    )
    {
        var hero = arena.Hero(heroClass);
        var lasts = name is "Anger" or "Rage" or "Reckless";
        // Half a second in, a buff timed for one second still holds; a second later it has left
        // the list, while a lasting one remains.
        arena.Side.AddBuff(lasts ? Buffs.Lasting(name, 0.25) : Buffs.Timed(name, 1, 0.25));

        arena.Run(0.5f).Shoot(heroClass, arena.Spawn());
        Assert.Equal((int)(hero.slotInfo.blockAtk * (1 + atk)), hero.BlockAtk);
        Assert.Equal(hero.slotInfo.weaponInfo.a_speed * (1 - speed), hero.curAtkSpeed, 6);
        Assert.Equal(critical, hero.criticalChanceBuff);

        Assert.Equal(lasts ? 1 : 0, arena.Run(1).Side.buffList.Count);
    }

    [Fact]
    public void A_change_of_target_aims_every_hero_at_the_front_while_it_lasts()
    {
        var hero = arena.Hero(ClassType.Magician);
        // Must differ from Forward, or the override would not show.
        hero.slotInfo.weaponInfo.target = AttackTarget.Strong;

        arena.Side.AddBuff(Buffs.Timed("ChangeTarget", 1));
        Assert.Equal(AttackTarget.Forward, hero.GetAttackTarget());
        arena.Run(1.1f);
        Assert.Equal(AttackTarget.Strong, hero.GetAttackTarget());
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.5f)]
    public void A_vine_that_is_torn_off_in_flight_or_grown_frees_its_hero_and_stays_gone(float after)
    {
        var hero = arena.Hero(ClassType.Thief);
        Vine.Throw(Vector3.Zero, hero, 9);
        Vine.Throw(Vector3.Zero, hero, 2);
        arena.Run(after);
        Assert.False(hero.bPossibleMove);

        // The vine of 9 seconds would still hold the hero at the end of the test, so only this
        // call can free him.
        hero.RemoveDebuff();
        arena.Run(1);

        Assert.True(hero.bPossibleMove);
        Assert.Null(hero.Node.GetBelow<Vine>(includeInactive: true));
    }
}
