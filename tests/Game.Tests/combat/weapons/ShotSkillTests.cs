/*
 * Checks how weapons change the damage of ordinary shots, whether fired by a match, by one hero's
 * power attack or as a series of single shots. Each test arms an arena, spawns an enemy, lets the
 * shots land and reads what the enemy lost or its state. The stacking tests go through Volley,
 * which uses Once to fire inside a frame and turns the running loss into a list of single hits.
 */
namespace Matchkeep.Tests;

public sealed class ShotSkillTests
{
    // The weapons' three numbers are 50, 100 and 200 percent, and a plain matched hero deals 100.
    [Theory]
    [InlineData(1, 3, 600)]
    [InlineData(19, 3, 660)]
    [InlineData(23, 3, 300)]
    [InlineData(28, 3, 450)]
    [InlineData(28, 4, 800)]
    [InlineData(28, 5, 1500)]
    [InlineData(29, 3, 300)]
    public void Matched_heroes_deal_what_their_weapon_makes_of_the_shot(int weapon, int size, int loss)
    {
        // Weapon 28 shows the three numbers at work: three heroes deal 300 and 50 percent makes
        // 450, four deal 400 and 100 percent makes 800, five deal 500 and 200 percent makes 1500.
        using var arena = Armed.With(weapon, para4: 50, para5: 100, para6: 200);
        arena.Slot(Armed.ClassOf(weapon)).WeaponProp!.blockAttackAbilities.ForEach(skill => skill.para_4 = 20);
        var enemy = arena.Spawn();

        arena.Match(Armed.ClassOf(weapon), size);
        arena.Run(2);

        Assert.Equal(loss, enemy.Lost, 1);
    }

    [Theory]
    [InlineData(23, BlockType.Normal, 0, 275)]
    [InlineData(23, BlockType.Cross, 0, 110)]
    [InlineData(28, BlockType.Normal, 6, 110)]
    public void In_a_cascade_the_echo_skips_items_and_the_riddle_skips_six(
        int weapon,
        BlockType type,
        int group,
        int loss
    )
    {
        using var arena = Armed.With(weapon, para4: 150, para5: 150, para6: 150);
        var (enemy, hero) = (arena.Spawn(), arena.Hero(ClassType.Archer, type));
        (arena.Side.info.matchingCombo, hero.matchingCount) = (2, group);

        // One hero attacks directly, without a match, so the combo and group set by hand are what
        // its shot finds. A loss of 110 means that the weapon added nothing; 150 percent on top of
        // it gives 275.
        hero.PowerAttack();
        arena.Run(2);

        Assert.Equal(loss, enemy.Lost, 1);
    }

    [Theory]
    [InlineData(Foe.Plain, 100, EnemyState.Dead)]
    [InlineData(Foe.Plain, 0, EnemyState.Live)]
    [InlineData(Foe.Boss, 100, EnemyState.Live)]
    public void The_rifle_kills_outright_by_chance(int foe, int chance, EnemyState outcome)
    {
        using var arena = Armed.With(35, chance);
        var enemy = arena.Spawn(foe);

        arena.Match(ClassType.Gunner);
        arena.Run(2.6f);

        Assert.Equal(outcome, enemy.state);
    }

    [Fact]
    public void The_club_puts_its_gathered_strength_into_one_shot()
    {
        using var arena = Armed.With(5, para4: 2, para5: 400);
        var enemy = arena.Spawn();
        arena.Hero(ClassType.Warrior).timer1 = 0;

        // A plain shot takes 10, and 400 percent more makes 50. Shots are 1.1 seconds apart, so
        // 2.2 seconds have gathered by the third, past the 2 in para4, and again by the fifth.
        Assert.Equal([10, 10, 50, 10, 50], Volley(arena, ClassType.Warrior, enemy, shots: 5));
    }

    [Fact]
    public void The_musket_gains_a_stack_with_each_hit_up_to_its_cap_and_loses_them_with_its_target()
    {
        using var arena = Armed.With(34, para4: 0.9f, para5: 50, para6: 2);
        var (first, second) = (arena.Spawn(at: 6), arena.Spawn(at: 5));

        // At 50 percent a stack the hits climb from 10 to 15 and 20, and the cap of two stacks
        // holds them there.
        Assert.Equal([10, 10, 15, 20, 20], Volley(arena, ClassType.Gunner, first, shots: 5));
        arena.Tuned(34, para4: 2.5f, para5: 50, para6: 2);
        // The new target starts at 10 again, and with the larger para4 the first rise comes a shot
        // later.
        Assert.Equal([10, 10, 10, 15], Volley(arena, ClassType.Gunner, second, shots: 4));

        Assert.Equal(1, Arena.Lent("FX_Target_02"));
        // The one marker on loan hangs on the second enemy, so the first can't still be wearing
        // one.
        Assert.NotNull(second.Node.Find($"{second.fxGroupParent.Name}/FX_Target_02"));
    }

    /// <summary>What each of a hero's shots, a little over a second apart, takes off an enemy.</summary>
    static List<int> Volley(Arena arena, ClassType hero, Enemy enemy, int shots)
    {
        // Each entry is the total loss less the entries before it, so totals of 10, 20 and 70 give
        // 10, 10 and 50. The enemy must therefore be unhurt at the start.
        List<int> hits = [];
        while (hits.Count < shots)
        {
            // The shot must leave in the frame that prepared it, as an auto attack does.
            arena.Side.Node.Add(new Once(() => arena.Shoot(hero, enemy)));
            arena.Run(1.1f);
            hits.Add((int)enemy.Lost - hits.Sum());
        }
        return hits;
    }

    sealed class Once(Action action) : Component
    {
        protected override void OnFrame()
        {
            action();
            // Switching itself off keeps the next frame from firing a second shot.
            Enabled = false;
        }
    }
}
