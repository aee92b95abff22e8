/*
 * Checks the skills that castles roll for when their shot hits. Defended builds an arena with a
 * given castle and sets the skill's numbers, and Shoot fires at an enemy and waits until it is
 * hurt, so later times count from the hit and not from the shot. Armed.AssertDraws compares the
 * side's generator with a twin to show how many chances were rolled.
 */
namespace Matchkeep.Tests;

public sealed class CastleSkillTests
{
    [Theory]
    [InlineData(2, 101, 0.4, 0, 6)]
    [InlineData(3, 101, 0, -0.4, 6)]
    [InlineData(3, 0, 0, 0, 6)]
    [InlineData(5, 101, 0, 0, 5.5)]
    public void A_castles_hit_rolls_once_for_its_skill(int castle, int chance, double attack, double slow, double place)
    {
        using var arena = Defended(castle, chance);
        var (enemy, hero) = (arena.Spawn(at: 6), arena.Hero(ClassType.Thief));

        // One number is drawn even when the chance is 0 and nothing follows. The run stops at 1.9
        // s and then 2.1 s, around the skill's 2 s.
        Armed.AssertDraws(1, arena, () => Shoot(arena, enemy).Run(1.9f));
        Assert.Equal(attack, hero.atkBuff, 6);
        Assert.Equal(slow, enemy.moveSpeedDeBuff, 6);
        Assert.Equal(place, enemy.Distance, 3);
        arena.Run(0.2f);

        Assert.Equal((0, 0), (hero.atkBuff, enemy.moveSpeedDeBuff));
    }

    [Fact]
    public void A_hit_on_a_jumping_enemy_takes_its_draw_and_does_nothing()
    {
        using var arena = Defended(castle: 3, chance: 101);
        var enemy = arena.Spawn();
        enemy.bJump = true;

        Armed.AssertDraws(1, arena, () => Shoot(arena, enemy));

        Assert.Empty(enemy.buffList);
    }

    [Fact]
    public void Arrows_rain_on_one_enemy_after_another_for_the_attack_of_the_castles_level()
    {
        using var arena = Defended(castle: 4, chance: 101, level: 3);
        // At level 3 an attack of 50 with a rate of 20 percent is 50 + 2 * 10 = 70.
        var record = arena.Side.castle.slotInfo.castleInfo;
        (record.atk, record.upgrade_rate) = (50, 20);
        var enemies = arena.SpawnAt(9, 7, 5, 3);

        // The first enemy loses 70 to the shot and 70 to the rain. The arrows move down the line,
        // so at 0.45 s they have reached two enemies and at 0.65 s all four.
        Shoot(arena, enemies[0]).Run(0.45f);
        Assert.Equal([140, 70, 0, 0], enemies.Losses());
        arena.Run(0.2f);

        Assert.Equal([140, 70, 70, 70], enemies.Losses());
    }

    /// <summary>
    /// The three numbers are the chance, the seconds and the percentage. A chance of 101 passes
    /// whatever is drawn.
    /// </summary>
    static Arena Defended(int castle, int chance, int level = 1)
    {
        var arena = new Arena(new BattleSetup { Castle = castle, Level = level });
        var record = arena.Side.castle.slotInfo.castleInfo;
        (record.para_1, record.para_2, record.para_3) = (chance, 2, 40);
        return arena;
    }

    /// <summary>
    /// The enemy must be unhurt beforehand, or the wait ends before the shot arrives.
    /// </summary>
    static Arena Shoot(Arena arena, Enemy enemy)
    {
        arena.Side.castle.AttackEnemy(enemy);
        arena.Game.WaitUntil(() => enemy.Lost > 0);
        return arena;
    }
}
