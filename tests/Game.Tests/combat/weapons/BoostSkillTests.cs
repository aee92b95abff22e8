/*
 * Checks weapon skills that help their own side when blocks are matched: attack and speed buffs, a
 * shared aim and free power-ups. Armed.With builds an arena with one weapon and known numbers,
 * Cast makes a match in which the heroes hold their fire, and Run moves the clock. Tests read the
 * state shortly before and shortly after a skill should end, so the Run lengths add up to moments
 * around its duration.
 */
namespace Matchkeep.Tests;

public sealed class BoostSkillTests
{
    // The weapons' second and third numbers are 30 and 60 percent. The hero watched is one of the class given.
    [Theory]
    [InlineData(2, 3, ClassType.Warrior, 0.3, 0, "FX_Rally")]
    [InlineData(2, 3, ClassType.Thief, 0, 0, "FX_Rally")]
    [InlineData(33, 3, ClassType.Gunner, 0, 0.3, "FX_SparkRepeater")]
    [InlineData(33, 3, ClassType.Thief, 0, 0, "FX_SparkRepeater")]
    [InlineData(11, 4, ClassType.Thief, 0, 0.3, "FX_Breeze")]
    [InlineData(12, 4, ClassType.Thief, 0.3, 0, "FX_Candle")]
    [InlineData(16, 4, ClassType.Thief, 0, 0.3, "FX_Gale")]
    [InlineData(17, 5, ClassType.Thief, 0.3, 0, "FX_Dawn")]
    [InlineData(18, 4, ClassType.Thief, 0.3, 0, "FX_Eclipse_Sun")]
    [InlineData(18, 5, ClassType.Thief, 0, 0.6, "FX_Eclipse_Moon")]
    public void A_match_buffs_heroes_for_its_time(
        int weapon,
        int size,
        ClassType watched,
        double attack,
        double speed,
        string effect
    )
    {
        using var arena = Armed.With(weapon, para4: 2, para5: 30, para6: 60);
        var hero = arena.Hero(watched);

        // The clock stops at 0.6, 1.9 and 2.1 s after the match, the last two on either side of
        // the 2 s in para4. Weapon 18 shows both amounts: a match of four gives 30 percent attack
        // from para5, a match of five 60 percent speed from para6.
        arena.Cast(weapon, size).Run(0.6f);
        Assert.NotEqual(0, Arena.Lent(effect));
        arena.Run(1.3f);
        Assert.Equal((attack, speed), (Math.Round(hero.atkBuff, 6), Math.Round(hero.attackSpeedBuff, 6)));
        arena.Run(0.2f);

        Assert.Equal((0, 0), (hero.atkBuff, hero.attackSpeedBuff));
    }

    [Theory]
    [InlineData(11)]
    [InlineData(14)]
    [InlineData(18)]
    public void A_match_of_three_gives_no_buff_to_the_whole_side(int weapon)
    {
        using var arena = Armed.With(weapon, para4: 2, para5: 30, para6: 60);

        Assert.Empty(arena.Cast(weapon).Side.buffList);
    }

    [Theory]
    [InlineData(11, "FX_Breeze", 0)]
    [InlineData(16, "FX_Gale", 1)]
    [InlineData(2, "FX_Rally", 0)]
    public void A_second_match_prolongs_the_buff_and_keeps_its_amount(int weapon, string effect, int shown)
    {
        using var arena = Armed.With(weapon, para4: 5, para5: 30);

        // After 2 s the 5 s buff has 3 s left. The second match sets it back to 5, so 4.5 remain
        // half a second later, not 7.5. The weapon is retuned to 90 percent in between to show
        // that the amount stays at the first 0.3.
        arena.Cast(weapon, size: 4).Run(2).Tuned(weapon, para4: 5, para5: 90).Cast(weapon, size: 4).Run(0.5f);

        var buff = Assert.Single(arena.Side.buffList);
        Assert.Equal((0.3, 4.5), (Math.Round(buff.buffAmount, 6), Math.Round(buff.remainTime, 1)));
        // The gale is out once after two matches, not twice. The other two effects have gone back
        // to their pools by now.
        Assert.Equal(shown, Arena.Lent(effect));
    }

    [Fact]
    public void The_lantern_turns_every_hero_on_the_front_enemy_for_its_time()
    {
        using var arena = Armed.With(14, para4: 2);
        var hero = arena.Hero(ClassType.Gunner);

        arena.Cast(14, size: 4).Run(1.9f);
        Assert.Equal(AttackTarget.Forward, hero.GetAttackTarget());
        arena.Run(0.2f);

        // Once the 2 s are over, the gunner returns to its own aim at strong enemies.
        Assert.Equal(AttackTarget.Strong, hero.GetAttackTarget());
    }

    [Fact]
    public void The_tinker_gun_powers_itself_up_for_nothing_as_often_as_it_may()
    {
        using var arena = Armed.With(36, para4: 2, para6: 4);
        var (slot, purse) = (arena.Slot(ClassType.Gunner), arena.Side.info.PowerUpCoin);

        // Select is lazy, so the matches are played when ToList runs below, and the free count and
        // the coins must be read after that.
        var levels = ((int[])[3, 4, 5, 4]).Select(size =>
            arena.Cast(36, size).Run(0.35f).Slot(ClassType.Gunner).powerUpLevel
        );

        // The match of three gives nothing, those of four and five raise the level to 2 and 3, and
        // the last finds both free power-ups of para4 spent.
        Assert.Equal([1, 2, 3, 3], levels.ToList());
        Assert.Equal((2, purse), (slot.levelUpStack, arena.Side.info.PowerUpCoin));
    }

    [Fact]
    public void A_slot_at_its_highest_power_uses_up_no_free_power_up()
    {
        using var arena = Armed.With(36, para4: 2, para6: 4);
        var slot = arena.Slot(ClassType.Gunner);
        // Powering up by hand leaves the free count at zero, so a count above zero after the match
        // could come only from the skill.
        while (!slot.bMaxPower)
            slot.OnPowerUp();

        arena.Cast(36, size: 4);

        Assert.Equal(0, slot.levelUpStack);
    }
}
