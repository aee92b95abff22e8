/*
 * Hurts a castle by set amounts, gives it one ability and follows its hit points or the heroes'
 * buffs over time. The mending tests compare hp and maxHp, some after waves reported through
 * EndWave. The rousing tests sample the first hero with BuffsAfter, whose runs add up, so each
 * expected value depends on the seconds already spent.
 */
namespace Matchkeep.Tests;

/// <summary>The abilities that mend a castle, and those that wake when it is badly hurt. It has 3000 hit points.</summary>
public sealed class CastleAbilityTests : IDisposable
{
    readonly Arena arena = new();

    Castle Castle => arena.Side.castle;

    public void Dispose() => arena.Dispose();

    [Theory]
    [InlineData(typeof(PlayerAbilityCastleFix), 10, 1300, 1300, 3000)]
    [InlineData(typeof(PlayerAbilityCastleFix), 90, 3000, 3000, 3000)]
    [InlineData(typeof(PlayerAbilityCastleEnhancedFix), 10, 1300, 1300, 3000)]
    [InlineData(typeof(PlayerAbilityCastleExtend), 10, 1300, 1960, 3300)]
    [InlineData(typeof(PlayerAbilityCastleExtendCon), 10, 1300, 1960, 3300)]
    public void A_pick_mends_the_castle(Type kind, float percent, int atOnce, int later, int most)
    {
        // Leaves 1000. Ten percent of 3000 adds 300, and ninety stops at the full 3000. The
        // extending kinds first raise the maximum to 3300 and the hit points to 1300, then a
        // moment later mend 20 percent of the new maximum: 1300 + 660 = 1960.
        Castle.DecreaseHp(2000);

        arena.Gain(kind, percent, para2: 20, para3: 1).Run(0.25f);
        Assert.Equal((atOnce, most), (Castle.hp, Castle.maxHp));

        arena.Run(0.1f);
        Assert.Equal((later, most), (Castle.hp, Castle.maxHp));
        Assert.NotEqual(0, Arena.Lent(arena.Side.info.abilities[0].fxObj1!));
    }

    [Fact]
    public void The_masons_come_after_any_wave_until_their_visits_are_used_up()
    {
        Castle.DecreaseHp(2000);
        arena.Gain<PlayerAbilityCastleEnhancedFix>(para1: 10, para2: 3);

        // The 50 is only reported as the wave's damage and never taken from the walls. Three
        // visits of 300 lift 1000 to 1900, and the remaining wave adds nothing.
        foreach (var damage in (int[])[50, 0, 0, 0])
            arena.EndWave(damage);

        Assert.Equal(1900, Castle.hp);
    }

    /// <summary>
    /// Each rise doubles the maximum, and the pick itself is the first: 6000, then 12000 after one
    /// perfect wave. The cap of three stops it at 24000, and a blow in the first wave leaves it at
    /// 6000 for good.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 12000)]
    [InlineData(new[] { 0, 0, 0, 0 }, 24000)]
    [InlineData(new[] { 1, 0, 0 }, 6000)]
    public void The_towers_rise_with_each_perfect_wave_to_their_cap_or_the_first_blow(int[] blows, int most)
    {
        arena.Gain<PlayerAbilityCastleExtendCon>(para1: 100, para3: 3);

        foreach (var damage in blows)
            arena.EndWave(damage);

        Assert.Equal(most, Castle.maxHp);
    }

    [Theory]
    [InlineData(typeof(PlayerAbilityAnger), 0.5, 0, 0)]
    [InlineData(typeof(PlayerAbilityRage), 0, 0.5, 0)]
    [InlineData(typeof(PlayerAbilityReckless), 0, 0, 0.5)]
    public void A_low_castle_rouses_the_heroes_by_turns(Type kind, double atk, double speed, double critical)
    {
        arena.Gain(kind, para1: 50, para2: 30, para3: 2, para4: 3);
        // Leaves 901 of 3000, just above 30 percent. One point more makes exactly 900, which
        // already counts as low.
        Castle.DecreaseHp(2099);
        Assert.Equal((0, 0, 0), BuffsAfter(0.2f));

        Castle.DecreaseHp(1);
        // The buff lasts 2 seconds and rests for 3. The samples fall at 1.9 (on), 2.1 and 4.9
        // (resting, with a faded icon) and 5.2 (on again).
        Assert.Equal((atk, speed, critical), BuffsAfter(1.9f));
        Assert.Equal((0, 0, 0), BuffsAfter(0.2f));
        Assert.Equal((0, 0, 0), BuffsAfter(2.8f));
        Assert.InRange(Icon.Color.A, 0.1f, 0.6f);
        Assert.Equal((atk, speed, critical), BuffsAfter(0.3f));
        Assert.Equal(1, Icon.Color.A);

        Castle.IncreaseHp(1);
        Assert.Equal((0, 0, 0), BuffsAfter(0.1f));
        Assert.Empty(arena.Board.activeBuffList);
    }

    [Fact]
    public void A_pick_on_a_low_castle_acts_at_once_and_each_new_fall_brings_the_full_time()
    {
        Castle.DecreaseHp(2500);
        arena.Gain<PlayerAbilityAnger>(para1: 50, para2: 30, para3: 2, para4: 30);
        Assert.Equal((0.5, 0, 0), BuffsAfter(0.1f));

        arena.Run(3);
        // The ability is resting by now, with 30 seconds to go. Rising above the threshold and
        // falling below it again cancels that rest and starts a full 2 seconds.
        Castle.IncreaseHp(2000);
        Castle.DecreaseHp(2000);

        Assert.Equal((0.5, 0, 0), BuffsAfter(1.9f));
    }

    /// <summary>
    /// Throws unless exactly one icon is showing, so reading it also checks that the icon stays
    /// during the rest.
    /// </summary>
    Image Icon => (Image)arena.Board.activeBuffList.Values.Single();

    (double, double, double) BuffsAfter(float seconds)
    {
        var hero = arena.Run(seconds).Board.GetBlocks()[0];
        return (hero.atkBuff, hero.attackSpeedBuff, hero.criticalChanceBuff);
    }
}
