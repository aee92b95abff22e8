/*
 * Checks small helpers: server times, seeded random choices, limited moves, world scale and kept
 * number texts. The constructor fixes the clock at 13:00 UTC on 1 March 2024, so results that
 * depend on the time are exact.
 */
using Matchkeep.QuillMere;
using Microsoft.Extensions.Time.Testing;

namespace Matchkeep.Tests;

public class UtilityTests : FrameTest
{
    public UtilityTests() => Time.Clock = new FakeTimeProvider(new(2024, 3, 1, 13, 0, 0, TimeSpan.Zero));

    /// <summary>
    /// The server says 12:00 when the device has 13:00, so an hour is added. Times before 2000 are
    /// first raised to its start, and the greatest date stays as it is because nothing can be added
    /// to it. Null and the text "null" give an empty text.
    /// </summary>
    [Theory]
    [InlineData("2024-03-01 12:30:00", "2024-03-01 13:30:00")]
    [InlineData("0001-01-01 00:00:00", "2000-01-01 01:00:00")]
    [InlineData("9999-12-31 23:59:59", "9999-12-31 23:59:59")]
    [InlineData("null", "")]
    [InlineData(null, "")]
    public void Server_times_move_onto_the_device_clock(string? server, string device)
    {
        qxUtil.InitServerTime("2024-03-01 12:00:00");
        // A time that can't be read must leave the earlier offset in place.
        qxUtil.InitServerTime("unreadable");
        var converted = qxUtil.ConvertServerTimeToLocalTime(server);
        // The offset is static, so it is put back before the assertion, which might fail and end
        // the test.
        qxUtil.timeOffset = 0;

        Assert.Equal(device, converted);
    }

    [Fact]
    public void Elapsed_time_is_negative_ahead_and_an_empty_time_has_passed()
    {
        Assert.Equal(-90, qxUtil.GetElapseTime("2024-03-01 13:01:30"));
        // An empty time counts as long past, yet the seconds must still fit an int.
        Assert.InRange(qxUtil.GetElapseTime(""), 1e6, int.MaxValue);
        Assert.Equal("240301", qxUtil.GetDate());
    }

    [Fact]
    public void Seeded_picks_and_rolls_draw_exactly_what_the_other_player_draws()
    {
        // This seed's draws begin 0.81, 0.91, 0.13, 0.91.
        var generator = new MersenneTwister(5489);
        // RandomPick leaves its item in the list and RandomSlice removes it, which is why X can
        // come twice. The calls share one generator, so a draw added or dropped in one would shift
        // the later results and part the two players.
        List<string> items = ["X", "Y", "Z"];

        Assert.Equal("Z", items.RandomSlice(generator));
        Assert.Equal("X", items.RandomPick(generator));
        Assert.Equal("X", items.RandomSlice(generator));
        Assert.False(qxUtil.RandomResult_0_1(0, generator));
        Assert.True(qxUtil.RandomResult_0_1(0.13, generator));
        Assert.Equal(["Y"], items);
    }

    /// <summary>
    /// 8 + 5 is cut to 10, 3 - 4 stays -1, and a node already outside is pulled to -10 even by a
    /// move of zero.
    /// </summary>
    [Theory]
    [InlineData(8, 5, 10)]
    [InlineData(-20, 0, -10)]
    [InlineData(3, -4, -1)]
    public void A_limited_move_ends_within_its_limits(float x, float d, float expected)
    {
        var node = Spawn().Offset(x, 0);
        node.LocalMoveByX(d, (-10, 10));
        Assert.Equal(expected, node.LocalPosition.X);
    }

    [Fact]
    public void A_world_scale_holds_under_a_scaled_parent_and_a_list_of_one_shuffles_without_a_draw()
    {
        var child = Spawn().Scaled(0.5f).AddChild(new Node());
        child.Scale(2);
        // The parent halves its child, so a world scale of 2 needs a local scale of 4.
        Assert.Equal(new Vector3(4), child.LocalScale);

        Rng.Seed(7);
        List<string> one = ["X"];
        one.Shuffle();
        var next = Rng.Value;
        // Seeding again and getting the same first value proves that the shuffle used no draw.
        Rng.Seed(7);
        Assert.Equal(["X"], one);
        Assert.Equal(Rng.Value, next);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(7, true)]
    [InlineData(9999, true)]
    [InlineData(10_000, false)]
    [InlineData(-7, false)]
    [InlineData(int.MinValue, false)]
    public void Kept_number_texts_read_as_the_numbers_would_be_written(int number, bool isKept)
    {
        Assert.Equal($"{number}", Numerals.Of(number));
        Assert.Equal($"+{number}", Numerals.Gain(number));
        Assert.Equal($"-{number}", Numerals.Loss(number));
        // Texts for 0 to 9999 are kept, so two calls return the same object. Outside that range
        // each call builds a new string, and the sign is simply put in front: Loss(-7) reads --7.
        Assert.Equal(isKept, ReferenceEquals(Numerals.Loss(number), Numerals.Loss(number)));
    }
}
