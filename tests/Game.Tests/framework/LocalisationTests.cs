/*
 * Checks the text tables of qxJsonTable, the filling of labels from them, the language chosen at
 * the start and the wording of remaining times. Load feeds a small JSON table named Trial straight
 * in, keyed by its NAME column, while the last two tests load tables by name. Table and language
 * are static, so the order of loading, switching and reading decides the result.
 */
namespace Matchkeep.Tests;

public class LocalisationTests : FrameTest
{
    static void Load(string rows) => qxJsonTable.loadFromJson(Json.Parse($$"""{"data":[{{rows}}]}"""), "Trial", "NAME");

    [Fact]
    public void A_text_comes_from_the_last_row_of_its_key_and_from_no_other_language()
    {
        Load("""{"NAME":"OLD","EN":"gone"}""");
        // This load replaces the first, so OLD is gone. The row with an empty key isn't counted,
        // and a backslash followed by n in a cell is read as a line break.
        Load("""{"NAME":"HELLO","EN":"first"},{"NAME":"HELLO","EN":"Good\\nday"},{"NAME":"","EN":"nameless"}""");
        Assert.Equal(("Good\nday", 1), (qxJsonTable.getLocalData("Trial", "HELLO"), qxJsonTable.getTableSize("Trial")));

        qxJsonTable.setLocalCode("RU");
        Assert.Null(qxJsonTable.findLocalData("Trial", "OLD"));
        Assert.Equal("default", qxJsonTable.getLocalData("Trial", "HELLO", "default"));
        // Only getLocalData complains about a miss. findLocalData missed OLD silently.
        Assert.Equal(["Missing text: Trial/HELLO (RU)"], TakeComplaints());
    }

    [Fact]
    public void Labels_are_filled_by_their_names_even_while_hidden()
    {
        Load("""{"NAME":"HELLO","EN":"Good day"}""");
        // The second and third dotted parts name the table and key, and further parts are ignored.
        // A label lacking either part keeps its text.
        Label[] labels =
        [
            new Label().Named("Title.Trial.HELLO.more").Hidden(),
            new UIText { m_DisableWordWrap = true }.Named(".Trial.HELLO"),
            new Label("kept").Named("Txt.Trial"),
            new Label("kept").Named("Txt..HELLO"),
        ];

        qxUtil.SetAllTextWithLang(new Widget(labels));

        Assert.Equal(["Good day", "Good\u00A0day", "kept", "kept"], labels.Select(label => label.Text));
    }

    [Theory]
    [InlineData("de", "", "Deutsch", "Loch")]
    [InlineData("ja", "", "한국어", "ホール")]
    [InlineData("ko", "FR", "Français", "홀")]
    public void The_first_run_follows_the_system_and_a_stored_choice_holds(
        string system,
        string stored,
        string name,
        string olderText
    )
    {
        Device.Language = system;
        Preferences.SetString("LOCAL_CODE", stored);

        qxJsonTable.InitLocalCode();
        qxJsonTable.loadAll();

        Assert.Equal(name, qxJsonTable.getLocalCodeName());
        Assert.Equal(olderText, LocalizateData.For(system).Hole);
    }

    /// <summary>
    /// 97,500 s is 86,400 + 10,800 + 300, hence 1d 3h 5m. Negative times show as zero.
    /// </summary>
    [Theory]
    [InlineData(97_500, "1d 3h 5m")]
    [InlineData(3_660, "1h 1m")]
    [InlineData(60, "1m 0s")]
    [InlineData(59, "59s")]
    [InlineData(-4_000, "0s")]
    public void A_remaining_time_shows_its_largest_units(int seconds, string text)
    {
        qxJsonTable.load("Main_Lang");

        Assert.Equal(text, qxJsonTable.getLocalTimeFormat(TimeSpan.FromSeconds(seconds)));
    }
}
