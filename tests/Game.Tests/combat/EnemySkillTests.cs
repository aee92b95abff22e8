/*
 * Checks the tricks of single enemy kinds: leaping, hiding, healing, summoning, rooting heroes,
 * trailing a body and fleeing with money. Spawn leaves skills off by default, so each enemy under
 * test is created with skills on, and mostly standing still so that distances stay fixed. The
 * tests then run the game to just before or after the moment a trick is due and look at the enemy,
 * its neighbours or the heroes.
 */
namespace Matchkeep.Tests;

public sealed class EnemySkillTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    [Fact]
    public void A_jumper_walks_winds_up_for_two_seconds_and_leaps_ahead()
    {
        var jumper = arena.Spawn(Foe.Jumper, at: 1, walks: true, skills: true);

        // It walks 3 seconds to 8.2 and then stands; the leap, under way at 5.3 seconds, adds 6
        // and ends at 14.2 by 5.7.
        arena.Run(4.9f);
        Assert.Equal(1 + 3 * 2.4, jumper.Distance, 0.1);
        arena.Run(0.4f);
        Assert.True(jumper.bJump);
        arena.Run(0.4f);
        Assert.Equal(1 + 3 * 2.4 + 6, jumper.Distance, 0.1);
        arena.Run(0.2f);
        Assert.False(jumper.bStopMove || jumper.bJump);
    }

    // The wisp's pause runs on while it is unseen; the shell's rests while it is shut.
    [Theory]
    [InlineData(Foe.Wisp, 3.5f, 5.5f, 7)]
    [InlineData(Foe.Shielded, 4, 6.5f, 10.5f)]
    public void A_hider_hides_and_shows_on_time(int id, float hides, float shows, float hidesAgain)
    {
        var enemy = arena.Spawn(id, skills: true);
        var start = Time.Elapsed;

        foreach (var (hidden, when) in new[] { (true, hides), (false, shows), (true, hidesAgain) })
        {
            // Times count from the spawn. The wisp's pause starts again as it hides, 3.5 + 3.5 =
            // 7; the shell's starts once it opens, 6.5 + 4 = 10.5.
            arena.Game.WaitUntil(() => (enemy.bInvisible || enemy.bInvulnerable) == hidden);
            Assert.Equal(when, Time.Elapsed - start, 0.1);
        }
    }

    [Fact]
    public void A_healer_heals_those_near_it_by_their_level_but_not_itself()
    {
        Enemy[] hurt =
        [
            arena.Spawn(Foe.Healer, skills: true),
            arena.Spawn(at: 6.5, level: 11),
            arena.Spawn(at: 4),
            arena.Spawn(at: 7),
        ];
        foreach (var enemy in hurt)
            enemy.hp -= 500;
        var scratched = arena.Spawn(at: 4.5);
        scratched.hp -= 10;

        arena.Run(2.7f);

        // One heal gives 90 at level 1 and 180 at level 11, so 500 falls to 410 and 320. The reach
        // covers a distance of 1.5 but not 2, and the scratched enemy stops at its maximum.
        Assert.Equal([500, 320, 410, 500], hurt.Select(enemy => enemy.Lost));
        Assert.Equal(0, scratched.Lost);
    }

    [Fact]
    public void A_healer_does_not_raise_an_enemy_killed_earlier_in_the_frame()
    {
        var healer = arena.Spawn(Foe.Healer, skills: true);
        var fallen = arena.Spawn(at: 5.5, hp: 50);

        fallen.DecreaseHp(50, DamageType.Skill);
        healer.abilityCooltime = 0;
        // Calling the skill directly puts the heal between the kill and the step that clears the
        // dead, while the fallen enemy has no hit points left. Ids start at 1, hence the - 1 for
        // the table.
        GameInfo.Property.enemyTable.table[Foe.Healer - 1].abilities[0].OnUpdate(arena.Side, healer);
        Assert.True(fallen.hp <= 0);
        arena.Game.Step();

        Assert.Equal([healer], arena.Field.enemyList);
    }

    [Fact]
    public void A_summoner_calls_minions_of_its_level_to_where_it_stands()
    {
        var summoner = arena.Spawn(Foe.Summoner, at: 9, skills: true, level: 4);

        arena.Game.WaitUntil(() => arena.Field.enemyList.Count == 2);
        // The first minion is checked as soon as it appears, before it can get far; the second
        // follows within the next second.
        Assert.All(arena.Field.enemyList, enemy => Assert.Equal(9, enemy.Distance, 0.1));
        arena.Run(1);

        var minions = arena.Field.enemyList.Where(enemy => enemy != summoner);
        Assert.Equal([(Foe.Runner, 4), (Foe.Runner, 4)], minions.Select(minion => (minion.enemyId, minion.level)));
    }

    [Fact]
    public void Vines_root_different_heroes_for_their_time()
    {
        arena.Spawn(Foe.VineThrower, skills: true).info.para_2 = 7;

        arena.Run(6.2f);
        // Seven separate blocks must be rooted, so a hero picked twice would make the count fall
        // short.
        Assert.Equal(7, arena.Board.GetBlocks().Count(block => !block.bPossibleMove));
        arena.Run(5);
        Assert.All(arena.Board.GetBlocks(), block => Assert.True(block.bPossibleMove));
    }

    [Theory]
    [InlineData(Foe.SmallSnake, 1)]
    [InlineData(Foe.BigSnake, 1.5)]
    public void A_snake_is_killed_from_the_head_backwards(int id, double spacing)
    {
        arena.Spawn(id, at: 10, skills: true);
        arena.Run(0.1f);
        // Copied, because kills shorten the field's list during the loop. Only the foremost living
        // segment can be targeted, and the step after each kill opens up the next.
        var segments = arena.Field.enemyList.ToList();
        Assert.Equal(5, segments.Count);
        Assert.All(segments, (segment, i) => Assert.Equal(10 - i * spacing, segment.Distance, 0.001));

        foreach (var segment in segments)
        {
            Assert.Equal([segment], arena.Field.FindAllEnemy());
            segment.DecreaseHp(Arena.PlentyOfHp, DamageType.Skill);
            arena.Game.Step();
        }
        Assert.Empty(arena.Field.enemyList);
    }

    [Theory]
    [InlineData(false, 0)]
    [InlineData(true, 100)]
    public void A_cash_bag_pays_only_if_it_is_killed_before_it_flees(bool killed, int stones)
    {
        var purse = arena.Side.info.PowerUpCoin;
        var bag = arena.Spawn(Foe.CashBag, skills: true);
        bag.AddBuff(Buffs.Ice(60, 0.5));

        // The bag flees between 7.9 and 8.2 seconds, so the later hit falls on one already gone
        // and pays nothing. Its ice has most of its 60 seconds left and must still go back to the
        // pool.
        arena.Run(killed ? 7.9f : 8.2f).Hit(bag, Arena.PlentyOfHp);
        Assert.Equal(killed ? 1 : 0, Arena.Lent("FX_Money"));
        arena.Run(2.5f);

        Assert.Equal(stones, arena.Side.info.PowerUpCoin - purse);
        Assert.Equal(0, Arena.Lent("Enemy") + Arena.Lent("Ice") + Arena.Lent("FX_Money_IDLE"));
    }
}
