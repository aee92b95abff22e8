/*
 * Walks through the language tables, the pictures and the catalogue lists and fails on whatever is
 * missing, doubled or broken. Text checks read the raw table files, one theory case per table;
 * picture checks draw each picture on a canvas and look at the pixels; catalogue checks start the
 * game in the lobby, so that its lists are filled. Failing texts are gathered by a query and
 * reported together.
 */
using System.Text.RegularExpressions;
using Matchkeep.QM.Data;
using SkiaSharp;

namespace Matchkeep.Tests;

/// <summary>A missing or broken text or picture is silent in the game, so all of them are walked here.</summary>
public partial class ContentTests : FrameTest
{
    public static TheoryData<string> Tables => [.. qxJsonTable.TableNames];

    [Theory]
    [MemberData(nameof(Tables))]
    public void Every_text_has_seven_languages_with_the_same_placeholders_and_a_glyph_for_each_letter(string table)
    {
        var rows = Json.Parse(qxUtil.ReadTxt($"LanguageTable/{table}"))["data"].Items.ToList();
        Assert.NotEmpty(rows);
        // A repeated key would make it unclear which row a lookup returns.
        Assert.Distinct(rows.Select(row => row["NAME"].AsText));

        // The query picks the faulty texts, so an empty result is the pass and a failure names
        // row, language and text. Placeholders are compared as sets, which lets a translation
        // reorder or repeat them. Runes keep letters outside the basic plane whole, and line
        // breaks need no glyph.
        Assert.Empty(
            from row in rows
            from language in qxJsonTable.LocalCodes
            let text = row[language].AsText
            where
                string.IsNullOrWhiteSpace(text)
                || !PlaceholdersOf(text).SetEquals(PlaceholdersOf(row["EN"].AsText))
                || !text.EnumerateRunes().All(letter => letter.Value == '\n' || Fonts.Covers(letter))
            select $"{row["NAME"].AsText} {language}: {text}"
        );
    }

    [Fact]
    public void Every_picture_draws_something()
    {
        // The plain grey behind the image is what a picture that draws nothing leaves, a single
        // colour.
        var canvas = Scenes.Active.AddChild(Canvas.OnScreen(0, Kit.Wash(Color.Grey)));
        var image = canvas.AddChild(new Image { KeepsProportions = false }.Sized(Screen.Width));

        Assert.All(
            Picture.AllIn(""),
            picture =>
            {
                // One image node serves for all pictures, so each must be set before its capture.
                image.Picture = picture;
                using var drawn = Renderer.Capture(45, 80);
                using var bitmap = SKBitmap.FromImage(drawn);
                // Two colours are enough to prove that something was drawn; a picture that fills
                // the screen with one flat colour would fail.
                Assert.True(bitmap.Pixels.Distinct().Count() > 1);
            }
        );
    }

    [Fact]
    public void Everything_in_the_catalogue_has_a_name_and_a_picture_of_its_own()
    {
        using var game = Driver.InLobby();
        var tuning = GameInfo.Property;

        AssertOwn(50, WeaponList.list.Select(weapon => weapon.name), tuning.weaponProperties.Select(weapon => weapon.thumbnail));
        AssertOwn(5, CastleList.list.Select(castle => castle.name), tuning.castleTable.table.Select(castle => castle.sprite));
        AssertOwn(19, EnemyList.list.Select(enemy => enemy.name), tuning.enemyTable.table.Select(enemy => enemy.spr));
        AssertOwn(40, AbilityList.list.Select(ability => ability.name), tuning.playerAbilities.list.Select(ability => ability.sprite));
        AssertOwn(
            10,
            Chapter.list.Select(chapter => chapter.name),
            Chapter.list.Select(chapter => MainUIManager.LoadThumSpriteStatic(MainUIManager.SpriteKind.SpriteChapterBg, chapter.chapter))
        );
        // Rejects an empty description and one with a brace left over, the mark of a placeholder
        // that was never filled.
        Assert.All(WeaponList.list, weapon => Assert.DoesNotMatch(@"^$|[{}]", weapon.SkillDesc()));
        Assert.All(AbilityList.list, ability => Assert.DoesNotMatch(@"^$|[{}]", ability.desc));
    }

    static void AssertOwn(int count, IEnumerable<string> names, IEnumerable<Picture?> pictures)
    {
        // Empty names are dropped and equal ones merged, so a gap or a double makes the count fall
        // short.
        Assert.Equal(count, names.Where(name => name.Length > 0).Distinct().Count());
        // Pictures are compared by the text of their drawings, so two files with the same content
        // count as one, and a missing file, read as null, as none.
        Assert.Equal(count, pictures.Select(picture => Content.ReadText($"art/{picture}.svg")).OfType<string>().Distinct().Count());
    }

    static HashSet<string> PlaceholdersOf(string text) => [.. Placeholder().Matches(text).Select(match => match.Value)];

    /// <summary>
    /// The match ends after the number, so {0} and {0:N0} count as the same placeholder. Colour
    /// tags are matched without their value, opening and closing apart.
    /// </summary>
    [GeneratedRegex(@"\{\d+|</?color")]
    private static partial Regex Placeholder();
}
