/*
 * Checks the data tables that the skills read, not a fight. One test feeds the reader a bad row
 * and compares the whole message; the other opens a battle and holds the loaded weapons, castles,
 * enemies and abilities to ranges and to relations between their columns. Properties and records
 * are separate lists paired by position, so their order matters as much as their values. The
 * helpers at the end find by reflection which board events a skill answers.
 */
namespace Matchkeep.Tests;

public sealed class SkillTableTests
{
    [Fact]
    public void A_row_that_names_an_unknown_skill_is_reported_with_its_place()
    {
        // The delegate stands in for the usual factory and spoils row 7 alone. The expected
        // message has the path and the row in front of the complaint about the name.
        var fault = Assert.Throws<InvalidDataException>(() =>
            Skills.ReadCarriers(
                "tables/abilities.yaml",
                (Dictionary<string, string> row) => Skills.Make(row["id"] == "7" ? "Typo" : row["skill"])
            )
        );

        Assert.Equal("tables/abilities.yaml, row 7: There is no skill named Typo.", fault.Message);
    }

    /// <summary>Nothing checks these rules while the game runs, and a skill that meets a row breaking one misbehaves.</summary>
    [Fact]
    public void The_tables_keep_the_rules_that_the_skills_rely_on()
    {
        using var game = Driver.InBattle();
        var tuning = GameInfo.Property;

        foreach (var (weapon, record) in tuning.weaponProperties.Zip(WeaponList.list))
        {
            List<AbilityBase> lists =
            [
                .. weapon.normalAttackAbilities,
                .. weapon.normalAttackAbilities2,
                .. weapon.blockAttackAbilities,
                .. weapon.itemAttackAbilities,
            ];
            // The board calls a match on every list, so a skill in two of them would fire twice.
            Assert.All(lists.Where(FiresOnAMatch), skill => Assert.Single(lists, other => other.name == skill.name));
            // A skill that answers the use of an item has to sit in the item list, whatever other
            // list holds it.
            Assert.All(lists.Where(FiresOnACross), skill => Assert.Contains(skill, weapon.itemAttackAbilities));
            Assert.InRange((int)record.target, 1, 4);
            if (weapon.classType == ClassType.Magician)
                Assert.InRange(record.para_3, 0, 100);
        }
        Assert.All(Weapons(13), weapon => Assert.InRange(weapon.para_6, 0, 100));
        Assert.All(Weapons(32, 38), weapon => Assert.InRange(weapon.para_5, 0, 100));
        Assert.InRange(CastleList.list[2].para_3, 0, 100);

        var enemies = tuning.enemyTable.table;
        // Ids start at 1 and indexes at 0, so the first entry is enemy 1: a normal one without
        // abilities.
        Assert.Equal((EnemyType.Normal, 0), (enemies[0].type, enemies[0].abilities.Count));
        Assert.Equal(EnemyType.CashBag, enemies[Enemy.CashBagId - 1].type);
        foreach (var (kind, record) in enemies.Zip(EnemyList.list))
        {
            Assert.True(kind.abilities.OfType<TimedEnemySkill>().Count() <= 1, $"Enemy {record.itemId}");
            // A timed skill takes its timing from para_1, so zero is refused for the kinds that
            // have one.
            if (kind.abilities.OfType<TimedEnemySkill>().Any())
                Assert.True(record.para_1 > 0, $"Enemy {record.itemId}");
            if (kind.abilities.OfType<EnemySnake>().Any())
                Assert.Contains(kind.type, (EnemyType[])[EnemyType.Boss, EnemyType.SubBoss]);
            // A summoned kind may not summon in turn, which keeps a summons one generation deep.
            foreach (var summons in kind.abilities.OfType<EnemySpawnMinion>())
                Assert.DoesNotContain(enemies[summons.enemyId - 1].abilities, skill => skill is EnemySpawnMinion);
            // The bound is 16,777,216; up to there a float holds each whole number exactly.
            Assert.True(record.GetHp(record.max_level) < 1 << 24, $"Enemy {record.itemId}");
        }

        var abilities = tuning.playerAbilities.list;
        // Ids must run 1, 2, 3 without a gap and in the same order in both lists. Lookups by id -
        // 1 and the Zip below depend on it.
        Assert.Equal(Enumerable.Range(1, abilities.Count), abilities.Select(ability => ability.id));
        Assert.Equal(abilities.Select(ability => ability.id), AbilityList.list.Select(record => record.itemId));
        Assert.All(abilities.OfType<Desperation>(), ability => Assert.Equal(1, ability.stackCount));
        foreach (var (ability, record) in abilities.Zip(AbilityList.list))
        {
            if (
                ability
                is PlayerAbilityIceCatapult
                    or PlayerAbilityIceMeteor
                    or PlayerAbilityIceRoad
                    or PlayerAbilityIceAttack
            )
                Assert.InRange(record.para_2, 0, 100);
            if (ability is PlayerAbilityIceDeathBoom)
                Assert.InRange(record.para_1, 0, 100);
            if (record.type is 3 or 4)
                Assert.True(record.para_1 > 0, $"Ability {record.itemId}");
        }

        static IEnumerable<Weapon> Weapons(params int[] ids) =>
            WeaponList.list.Where(weapon => ids.Contains(weapon.itemId));
    }

    static bool FiresOnAMatch(AbilityBase skill) => Overrides(skill, nameof(AbilityBase.OnBlockMatching));

    static bool FiresOnACross(AbilityBase skill) => Overrides(skill, nameof(AbilityBase.OnUseItem));

    /// <summary>
    /// Reflection gives the most derived version of a public method, so its declaring type is
    /// AbilityBase only when no subclass overrides the hook. The name must belong to a single
    /// public method, or GetMethod throws.
    /// </summary>
    static bool Overrides(AbilityBase skill, string hook) =>
        skill.GetType().GetMethod(hook)!.DeclaringType != typeof(AbilityBase);
}
