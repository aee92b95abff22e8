namespace Matchkeep.Tests;

public sealed class SkillTableTests
{
    [Fact]
    public void A_row_that_names_an_unknown_skill_is_reported_with_its_place()
    {
        var fault = Assert.Throws<InvalidDataException>(() =>
            Skills.ReadCarriers(
                "tables/abilities.yaml",
                (Dictionary<string, string> row) => Skills.Make(row["id"] == "7" ? "Typo" : row["skill"])
            )
        );

        Assert.Equal("tables/abilities.yaml, row 7: There is no skill named Typo.", fault.Message);
    }
}
