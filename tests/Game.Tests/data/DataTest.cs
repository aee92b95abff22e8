using Microsoft.Extensions.Time.Testing;

namespace Matchkeep.Tests;

/// <summary>The base of tests that feed replies to the data model. The device's clock is an hour ahead of the server's.</summary>
public abstract class DataTest : FrameTest
{
    protected const string ServerNoon = "2030-01-08 12:00:00";

    protected DataTest()
    {
        Statics.Reset();
        Time.Clock = Clock;
        qxUtil.InitServerTime(ServerNoon);
    }

    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2030, 1, 8, 13, 0, 0, TimeSpan.Zero));

    /// <summary>A positional row with the given cells, and 0 in all others.</summary>
    protected static Json Row(params (int Cell, int Value)[] cells) =>
        Json.Array(
            Enumerable
                .Range(0, cells.Max(cell => cell.Cell) + 1)
                .Select(index => (Json)cells.FirstOrDefault(cell => cell.Cell == index).Value)
        );

    protected static Json WeaponRow(
        int id,
        int heroClass = 1,
        int level = 1,
        bool owned = true,
        params (int, int)[] others
    ) => Row([(0, id), (1, heroClass), (19, level), (20, owned ? 1 : 0), .. others]);
}
