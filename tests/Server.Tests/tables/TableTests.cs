/*
 * Damages one packaged table at a time and checks that loading fails with a message naming the
 * file and, where known, the place. The whole folder is copied because tables refer to one
 * another, as chapters do to chests.
 */
using Matchkeep.Server;

namespace Matchkeep.Tests;

public sealed class TableTests
{
    /// <summary>
    /// The good text must occur in its table: otherwise Replace changes nothing, loading succeeds
    /// and the test fails.
    /// </summary>
    [Theory]
    [InlineData("weapons", "id: 3,", "id: 4,", "weapons.yaml, row 3: the id must be 3")]
    [InlineData("castles", "grade: 1,", "grade: one,", "castles.yaml, line ")]
    [InlineData("chests", "unlockGems: 3,", "", "chests.yaml, line ")]
    [InlineData("chapters", "clearChest: 3", "clearChest: 9", "chapters.yaml, row 1: there is no chest 9")]
    [InlineData("tower", "[19]", "[99]", "tower.yaml: there is no enemy 99")]
    [InlineData("pvp-waves", "[1, 1, 2]", "[1, 8, 2]", "pvp-waves.yaml: enemy 8 acts at moments that differ")]
    public void A_bad_table_names_its_file_and_row(string table, string good, string bad, string complaint)
    {
        var folder = Directory.CreateTempSubdirectory("matchkeep-");
        foreach (var file in new DirectoryInfo(Tables.PackagedFolder).GetFiles())
        {
            var text = File.ReadAllText(file.FullName);
            File.WriteAllText(
                Path.Combine(folder.FullName, file.Name),
                file.Name == $"{table}.yaml" ? text.Replace(good, bad) : text
            );
        }

        // The exception is held back so that the folder is deleted before any assertion can fail.
        var error = Record.Exception(() => Tables.Load(folder.FullName));
        folder.Delete(recursive: true);

        Assert.Contains(complaint, Assert.IsType<ServerStartException>(error).Message);
    }
}
