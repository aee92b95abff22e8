/*
 * Compares the loaded weapon and castle tables with the skill settings, the description texts and
 * the effect pools. The checks need a running battle, because the tables, settings and pools are
 * read through the game's own lists, and xUnit builds the class anew for each test, so each gets
 * its own driver.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Matchkeep.Tests;

/// <summary>What the table has to get right for a skill to work, and for its description to be true.</summary>
public sealed class WeaponRowTests : IDisposable
{
    readonly Driver game = Driver.InBattle();

    public void Dispose() => game.Dispose();

    [Fact]
    public void Numbers_that_a_description_repeats_or_spells_out_are_the_ones_that_the_skill_uses()
    {
        Assert.Equal(Own(19), Record(19).para_5);
        Assert.Equal(Record(31).para_3, Record(31).para_5);
        Assert.Equal(Own(41), Record(41).para_6);
        Assert.Equal(Own(46), Record(46).para_6);

        foreach (var weapon in WeaponList.list)
            AssertSpelledOut($"NORMAL_DES_{weapon.itemClass}", weapon.para_2, weapon.para_3);
        foreach (var castle in CastleList.list)
            AssertSpelledOut($"CASTLE_DES_{castle.itemId:D2}", castle.para_2, castle.para_3);

        static Weapon Record(int id) => WeaponList.list.Single(weapon => weapon.itemId == id);
        // The skill's own setting, which the table row has to repeat.
        static int Own(int id) => WeaponManager.GetWeaponProperty(id).blockAttackAbilities[0].para_4;
    }

    [Fact]
    public void Every_effect_that_a_skill_names_has_its_pool()
    {
        var skills = GameInfo
            .Property.weaponProperties.SelectMany(weapon =>
                (AbilityBase[])
                    [.. weapon.normalAttackAbilities2, .. weapon.blockAttackAbilities, .. weapon.itemAttackAbilities]
            )
            .Concat(GameInfo.Property.castleTable.table.SelectMany(castle => castle.abilities));

        // A skill may leave an effect slot null; those are dropped before the pools are checked.
        var effects = skills
            .SelectMany(skill => (string?[])[skill.fxObj1, skill.fxObj2, skill.fxObj3])
            .OfType<string>();

        Assert.All(effects, effect => Assert.True(ObjectManager.Instance!.HasPool(effect)));
    }

    static void AssertSpelledOut(string key, float seconds, float percent)
    {
        // The lookbehind passes over digits after an opening brace, so the 0 of a placeholder such
        // as {0} is not taken for a written number.
        var numbers = Regex.Matches(qxJsonTable.getLocalData("Skill_Lang", key), @"(?<![{\d])\d+([.,]\d+)?");
        // Both sides are sorted because languages order their numbers differently, and zeros in
        // the table are expected to go unmentioned.
        Assert.Equal(
            ((float[])[seconds, percent]).Where(number => number > 0).Order(),
            numbers.Select(number => float.Parse(number.Value.Replace(',', '.'), CultureInfo.InvariantCulture)).Order()
        );
    }
}
