/*
 * Checks the picks that strengthen a side by giving them to an arena, letting time or waves pass,
 * and reading the slots, the board or the enemy's losses. The tests share one arena field, but
 * xUnit builds a new instance for each case and disposes it afterwards, so no pick leaks into the
 * next case. The ability's record is set in the callback given to the pick, and calls that run the
 * arena also move its clock, so their order is part of each test.
 */
namespace Matchkeep.Tests;

public sealed class StatAbilityTests : IDisposable
{
    readonly Arena arena = new();

    public void Dispose() => arena.Dispose();

    /// <summary>
    /// A para_1 of 12.5 is read as a percentage for attack and critical, giving 0.125. The attack
    /// speed rows expect 0.35 from the same 12.5, so their raise is not simply a hundredth of it.
    /// </summary>
    [Theory]
    [InlineData(typeof(PlayerAbilityAtkUp), 0.125, 0, 0)]
    [InlineData(typeof(PlayerAbilityAtkSpeedUp), 0, 0.35, 0)]
    [InlineData(typeof(PlayerAbilityCriticalUp), 0, 0, 0.125)]
    [InlineData(typeof(PlayerAbilityAtkUpCon), 0.125, 0, 0)]
    [InlineData(typeof(PlayerAbilityAtkSpeedUpCon), 0, 0.35, 0)]
    [InlineData(typeof(PlayerAbilityCriticalUpCon), 0, 0, 0.125)]
    [InlineData(typeof(PlayerAbilityFireAttack), 0.125, 0, 0)]
    [InlineData(typeof(PlayerAbilityIceAttack), 0.125, 0, 0)]
    [InlineData(typeof(PlayerAbilityElectricAttack), 0.125, 0, 0)]
    public void A_pick_raises_the_weapons_and_not_the_castle(Type kind, double atk, double seconds, double critical)
    {
        arena.Pick(kind, record => record.para_1 = 12.5f);
        arena.Run(1);

        Assert.Equal((atk, seconds, critical), Raises(arena.Slot(ClassType.Warrior)));
        Assert.Equal((0, 0, 0), Raises(arena.Slot(ClassType.Castle)));

        // Tuples compare exactly, so the stacks are rounded to six places before they meet the
        // double literals.
        static (double, double, double) Raises(SlotInfo slot) =>
            (Math.Round(slot.atkStack, 6), Math.Round(slot.atkSpeedStack, 6), Math.Round(slot.criticalStack, 6));
    }

    /// <summary>
    /// With para_1 at 10 and para_2 at 3, the pick itself gives 0.1 and a perfect wave adds 0.1, up
    /// to three steps. One clean wave makes 0.2 and four stop at 0.3. In { 0, 1, 0 } the blow stops
    /// the growth at 0.2: what was earned stays, and the later clean wave adds nothing.
    /// </summary>
    [Theory]
    [InlineData(new[] { 0 }, 0.2)]
    [InlineData(new[] { 0, 0, 0, 0 }, 0.3)]
    [InlineData(new[] { 1, 0, 0 }, 0.1)]
    [InlineData(new[] { 0, 1, 0 }, 0.2)]
    public void A_streak_grows_with_each_perfect_wave_to_its_cap_and_ends_with_the_first_blow(int[] blows, double atk)
    {
        arena.Pick<PlayerAbilityAtkUpCon>(record => (record.para_1, record.para_2) = (10, 3));

        foreach (var damage in blows)
            arena.EndWave(damage);

        Assert.Equal(atk, arena.Slot(ClassType.Thief).atkStack, 6);
    }

    [Fact]
    public void A_streak_picked_after_a_wave_was_cleared_stands_in_for_that_waves_raise()
    {
        // Making the spawn count equal the enemy count marks the wave as fully spawned before the
        // pick. The 0.1 from the pick then counts for this wave, so the first EndWave leaves 0.1
        // and the second brings 0.2.
        var waves = arena.Side.waveManager;
        waves.currentSpawnCount = waves.enemyCount;
        waves.OnLevelUp();
        arena.Pick<PlayerAbilityAtkUpCon>(record => record.para_1 = 10);

        arena.EndWave(0);
        Assert.Equal(0.1, arena.Slot(ClassType.Thief).atkStack, 6);
        arena.EndWave(0);
        Assert.Equal(0.2, arena.Slot(ClassType.Thief).atkStack, 6);
    }

    [Theory]
    [InlineData(typeof(PlayerAbilityEnhancedWarrior), ClassType.Warrior, 0.5f, 0)]
    [InlineData(typeof(PlayerAbilityEnhancedMagician), ClassType.Magician, 0.5f, 0)]
    [InlineData(typeof(PlayerAbilityEnhancedArcher), ClassType.Archer, 0.5f, 0)]
    [InlineData(typeof(PlayerAbilityEnhancedGunner), ClassType.Gunner, 0.5f, 0)]
    [InlineData(typeof(PlayerAbilityEnhancedThief), ClassType.Thief, 0, 0.5)]
    public void A_drill_raises_only_its_own_class(Type kind, ClassType hero, float chance, double critical)
    {
        var drill = arena.Pick(kind, record => record.para_1 = 50);

        // The other slots are compared with zero as well, so a drill that spilled over to a second
        // class would fail here.
        Assert.All(
            arena.Side.slotInfos,
            slot =>
                Assert.Equal(
                    slot == arena.Slot(hero) ? (chance, critical) : (0, 0),
                    (slot.classAbilityPercentage, slot.criticalStack)
                )
        );
        // The drill's effect is lent from its pool once for each hero of the class on the board.
        Assert.Equal(
            arena.Board.GetBlocks().Count(block => block.classProperty.type == hero),
            Arena.Lent(drill.fxObj1!)
        );
    }

    [Fact]
    public void Each_twin_shot_that_a_side_may_hold_adds_a_missile()
    {
        for (var i = 0; i < 3; i++)
            arena.Pick<PlayerAbilityDoubleShot>(record => record.para_1 = 100);
        var enemy = arena.Spawn();

        var hero = arena.Shoot(ClassType.Warrior, enemy);
        arena.Run(2.5f);

        // Three picks give three missiles, not four: one is the hero's own, so the third pick adds
        // none.
        Assert.Equal(3 * hero.Atk, enemy.Lost);
    }

    [Fact]
    public void Head_shots_come_from_matches_only()
    {
        arena.Pick<PlayerAbilityHeadShot>(record => record.para_1 = 100);
        var enemy = arena.Spawn();

        arena.Shoot(ClassType.Warrior, enemy);
        // The enemy outlives a plain shot even with the chance at 100. It must still be there,
        // because the match that follows has to kill this same enemy.
        Assert.Single(arena.Run(3).Field.enemyList);
        arena.Match(ClassType.Warrior);
        Assert.Empty(arena.Run(3).Field.enemyList);
    }

    [Fact]
    public void Bonus_moves_are_whole_and_damage_grows_with_the_ability_level()
    {
        // Bonus moves drop the fraction, so 2.9 gives 2. Damage starts at 100 and gains 10 for
        // each of the two levels above the first, which makes 120 at level 3.
        var ability = arena.Pick<PlayerAbilityMoreTurn>(record =>
            (record.para_1, record.atk, record.upgrade_rate) = (2.9f, 100, 10)
        );
        arena.Side.info.ablility_lv = 3;

        Assert.Equal(2, arena.Run(0.2f).Board.moveBonus);
        Assert.Equal(120, ability.GetAtk(arena.Side));
    }
}
