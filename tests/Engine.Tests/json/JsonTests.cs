/*
 * Pins down how lenient the JSON reader is: lookups and conversions that fail give an absent value
 * or a zero instead of an exception. Reading is checked from literal text, and writing by parsing
 * the written text again.
 */
namespace Matchkeep.Tests;

public class JsonTests
{
    /// <summary>
    /// A number that does not fit its type reads as 0, not cut down: 1.5 as an int, or 5000000000,
    /// which only the long and the double can hold. As a bool, a value is false when absent, empty
    /// or "false" in either case, so 0 and null are true.
    /// </summary>
    [Theory]
    [InlineData("{}", "", 0, 0L, 0.0, false)]
    [InlineData("""{"v":null}""", "null", 0, 0L, 0.0, true)]
    [InlineData("""{"v":0}""", "0", 0, 0L, 0.0, true)]
    [InlineData("""{"v":1.5}""", "1.5", 0, 0L, 1.5, true)]
    [InlineData("""{"v":"-12"}""", "-12", -12, -12L, -12.0, true)]
    [InlineData("""{"v":5000000000}""", "5000000000", 0, 5_000_000_000L, 5e9, true)]
    [InlineData("""{"v":false}""", "false", 0, 0L, 0.0, false)]
    [InlineData("""{"v":"FALSE"}""", "FALSE", 0, 0L, 0.0, false)]
    [InlineData("""{"v":"NaN"}""", "NaN", 0, 0L, 0.0, true)]
    [InlineData("""{"v":""}""", "", 0, 0L, 0.0, false)]
    public void Typed_reads_follow_the_text(string json, string text, int small, long big, double real, bool flag)
    {
        var value = Json.Parse(json)["v"];

        Assert.Equal(
            (text, small, big, real, flag),
            (value.AsText, value.AsInt, value.AsLong, value.AsDouble, value.AsBool)
        );
    }

    [Fact]
    public void A_null_is_present_and_any_path_through_nothing_is_absent()
    {
        var json = Json.Parse("""{"nothing":null,"row":[7]}""");

        Assert.True(json.Has("nothing"));
        Assert.Equal(7, json["row"][0].AsInt);
        // A missing member, an index past the end, a negative index and an index into a number
        // each give an absent value, which can be indexed further.
        Assert.All(
            [json["other"]["deeper"][2], json["row"][1], json["row"][-1], json["row"][0][0]],
            v => Assert.False(v.Exists)
        );
    }

    /// <summary>
    /// Empty text, other markup, a document cut short and half a surrogate pair must not throw.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("<html>")]
    [InlineData("""{"cut":""")]
    [InlineData("""["\ud800"]""")]
    public void A_malformed_document_is_absent(string text) => Assert.False(Json.Parse(text).Exists);

    [Fact]
    public void What_is_written_reads_back_exactly()
    {
        // The nick needs escapes and holds a letter beyond ASCII. 0.1 + 0.2 is
        // 0.30000000000000004, which survives only if written with full digits. JSON has no NaN,
        // so that one reads back as 0.
        var written = Json.Object(
            ("nick", "\"성\" \\\n"),
            ("path", Json.Array(0.1 + 0.2, 0.3f, float.NaN)),
            ("won", true)
        );

        var read = Json.Parse(written.ToString());

        Assert.Equal("\"성\" \\\n", read["nick"].AsText);
        Assert.Equal(
            (0.1 + 0.2, 0.3f, 0f),
            (read["path"][0].AsDouble, read["path"][1].AsFloat, read["path"][2].AsFloat)
        );
        Assert.Equal(["nick", "path", "won"], read.Members.Select(member => member.Key));
    }
}
