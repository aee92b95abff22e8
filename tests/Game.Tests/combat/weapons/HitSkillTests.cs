/*
 * Checks what a hero's hit does beyond its damage, both the ability shared by a class and the
 * extras that come with a match. Tests set the weapon's numbers, shoot or match, and wait for the
 * first loss where the time since the hit matters. Expected losses build on Armed's attack of 10
 * for a shot and 100 for a matched one.
 */
namespace Matchkeep.Tests;

public sealed class HitSkillTests
{
    [Theory]
    [InlineData(ClassType.Warrior, 10, 4.5, null)]
    [InlineData(ClassType.Magician, 10, 5, nameof(Ice))]
    [InlineData(ClassType.Archer, 20, 5, null)]
    [InlineData(ClassType.Gunner, 10, 5, nameof(Bleed))]
    [InlineData(ClassType.Thief, 10, 5, nameof(Stun))]
    public void A_class_has_one_hit_ability_on_all_its_weapons(ClassType hero, int loss, double place, string? status)
    {
        // Ten times the class number is the last weapon of that class, for instance 50 for the
        // fifth.
        using var arena = Armed.With(10 * (int)hero);
        var (slot, enemy) = (arena.Slot(hero), arena.Spawn(at: 5));
        (slot.weaponInfo.para_1, slot.weaponInfo.para_2, slot.weaponInfo.para_3) = (101, 2, 40);

        arena.Shoot(hero, enemy);
        // Half a second after the hit, a status of 2 s has 1.5 s left, which the check on the
        // buffs relies on.
        arena.Game.WaitUntil(() => enemy.Lost > 0).Run(0.5f);

        Assert.Equal((loss, place), (enemy.Lost, Math.Round(enemy.Distance, 3)));
        Assert.Equal(status, enemy.buffList.SingleOrDefault()?.Name);
        Assert.All(enemy.buffList, buff => Assert.Equal(1.5, buff.remainTime, 1));
        Assert.Equal(status == nameof(Ice) ? -0.4 : 0, enemy.moveSpeedDeBuff, 6);
        Assert.Equal(status == nameof(Bleed) ? 0.4 : 0, enemy.FindBleed()?.bleedPercent ?? 0, 6);
        Assert.Equal(status == nameof(Stun), enemy.bStun);
        // The skill names are compared across the class's weapons, so the result for this one
        // weapon stands for the rest.
        Assert.All(
            GameInfo.Property.weaponProperties.Where(weapon => weapon.classType == hero),
            weapon => Assert.Equal(Names(slot.WeaponProp!), Names(weapon))
        );

        static IEnumerable<string> Names(WeaponProperty weapon) =>
            weapon.normalAttackAbilities.Select(skill => skill.name);
    }

    [Fact]
    public void An_enemy_in_mid_jump_is_not_knocked_back()
    {
        using var arena = new Arena();
        var enemy = arena.Spawn(at: 5);
        enemy.bJump = true;

        // The hit is dealt directly, with the knock-back as its skill, so no chance is rolled for
        // it here.
        arena.Hit(enemy, 1, skills: new AbilityKnockBack());
        arena.Run(0.3f);

        Assert.Equal(5, enemy.Distance, 3);
    }

    // Lasting 2.5 s, a status ticks twice, for 150 each. Only the first of the enemies is shot at.
    [Theory]
    [InlineData(45, 3, new[] { 600, 0, 0, 0 })]
    [InlineData(42, 3, new[] { 600, 300, 300, 0 })]
    [InlineData(49, 4, new[] { 700, 300, 300, 0 })]
    [InlineData(49, 3, new[] { 300, 0, 0, 0 })]
    public void Matched_thieves_leave_damage_over_time(int weapon, int size, int[] losses)
    {
        using var arena = Armed.With(weapon, para4: 2.5f, para5: 50, para6: 2.7f);
        // Aiming forward sends the matched shots at the enemy at 6, so losses of the others come
        // from the status alone.
        arena.Side.attackTarget = AttackTarget.Forward;
        var enemies = arena.SpawnAt(6, 5.5, 5, 4.5);

        arena.Match(ClassType.Thief, size);
        arena.Run(5);

        // For weapon 45, three shots of 100 and two ticks of 150 make 600. Weapon 49 needs a match
        // of four, which gives 400 + 300 = 700; with three blocks just the shots count. Where the
        // status spreads, it reaches the enemies at 5.5 and 5 but not the one at 4.5.
        Assert.Equal(losses, enemies.Losses());
    }

    [Fact]
    public void Matched_gunners_open_a_wound_as_deep_as_their_hit_abilitys()
    {
        using var arena = Armed.With(31, para4: 5, para5: 99);
        arena.Slot(ClassType.Gunner).weaponInfo.para_3 = 30;
        var enemy = arena.Spawn();

        arena.Match(ClassType.Gunner);
        arena.Game.WaitUntil(() => enemy.Lost > 0).Run(1);

        // The losses are one of 100 and two of 130. The extra 30 comes from para_3, which the
        // class's hit ability also uses, and not from the 99 in para5.
        Assert.Equal(100 + 130 + 130, enemy.Lost, 1);
        // The wound lasts the 5 s of para4, of which about one has passed.
        Assert.InRange(enemy.FindBleed()!.remainTime, 3.9f, 4.3f);
    }
}
