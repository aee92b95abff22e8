/*
 * Checks how preferences survive on disk and how content is read. The preference tests open a file
 * in a temporary folder, change a value, run a frame so that it is written, and open the file
 * again to read it back. The content tests pin down the error for a bad table and the limits of a
 * resource path.
 */
namespace Matchkeep.Tests;

public class StorageTests : FrameTest
{
    sealed class Row
    {
        public int Cost { get; set; }
    }

    [Theory]
    [InlineData(null)]
    [InlineData("{\"Deck\": \"2")]
    [InlineData("[1, 2]")]
    public void Preferences_are_saved_with_their_frame_and_a_damaged_file_is_set_aside(string? damage)
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "preferences.json");
        if (damage is not null)
            File.WriteAllText(file, damage);

        Preferences.Open(file);
        // A damaged file counts as empty, so each case ends at the fallback: 1 + 2 = 3.
        Preferences.SetInt("Deck", Preferences.GetInt("Deck", 1) + 2);
        Run();
        Preferences.Open(file);

        Assert.Equal(3, Preferences.GetInt("Deck"));
        // With no damage there is no such file, and SingleOrDefault yields the null that is
        // expected.
        Assert.Equal(
            damage,
            folder.GetFiles("*.damaged").Select(kept => File.ReadAllText(kept.FullName)).SingleOrDefault()
        );
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_save_that_cannot_be_finished_leaves_the_last_one_whole_and_is_tried_again()
    {
        var folder = Directory.CreateTempSubdirectory();
        var file = Path.Combine(folder.FullName, "preferences.json");
        Preferences.Open(file);
        Preferences.SetInt("Deck", 2);
        Run();
        var saved = File.ReadAllText(file);

        // The draft is written beside the file and only then put in its place.
        Directory.CreateDirectory(file + ".new");
        Preferences.SetInt("Deck", 3);
        Run();

        Assert.Equal(saved, File.ReadAllText(file));

        Directory.Delete(file + ".new");
        // The value is not set again: the change still waiting must bring about this save by
        // itself.
        Run();
        Preferences.Open(file);
        Assert.Equal(3, Preferences.GetInt("Deck"));
        folder.Delete(recursive: true);
    }

    [Fact]
    public void A_bad_table_names_its_file_and_row()
    {
        var error = Assert.Throws<InvalidDataException>(() =>
            Content.ParseTable<List<Row>>("- cost: 1\n- cost: dear", "shop.yaml")
        );

        Assert.StartsWith("shop.yaml, line 2:", error.Message);
    }

    [Fact]
    public void A_resource_path_cannot_leave_the_content_folder()
    {
        // Going up is allowed as long as the path ends inside the folder.
        Assert.NotNull(Content.ReadText("text/../tables/weapons.yaml"));
        Assert.Null(Content.ReadText("../global.json"));
    }
}
