/*
 * Checks places on a route, measured as a share from 0 to 1 of its length, and a follower that
 * moves a node along it.
 */
namespace Matchkeep.Tests;

public class RouteTests : FrameTest
{
    // Ten units long, with a corner given twice.
    static readonly Route Bend = new(new(0, 0, 0), new(8, 0, 0), new(8, 0, 0), new(8, 2, 0));

    /// <summary>
    /// A progress of 0.9 is 9 units: 8 across and 1 up. Values outside the range stop at the ends,
    /// and NaN counts as 0.
    /// </summary>
    [Theory]
    [InlineData(-1, 0, 0)]
    [InlineData(double.NaN, 0, 0)]
    [InlineData(0.5, 5, 0)]
    [InlineData(0.8, 8, 0)]
    [InlineData(0.9, 8, 1)]
    [InlineData(7, 8, 2)]
    public void Progress_is_the_share_of_the_length(double progress, float x, float y) =>
        AssertNear(new(x, y, 0), Bend.PointAt(progress));

    /// <summary>
    /// (9, 1.5) is nearest to (8, 1.5), which lies 9.5 of 10 units along.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 0.3)]
    [InlineData(9, 1.5, 0.95)]
    [InlineData(-4, 0, 0)]
    public void A_point_projects_onto_the_nearest_place(float x, float y, double progress) =>
        Assert.Equal(progress, Bend.Project(new(x, y, 0)), 6);

    [Fact]
    public void Travel_keeps_an_even_pace_through_a_curve()
    {
        var route = Route.Rounded(2, new(0, 0, 0), new(8, 0, 0), new(8, 8, 0));

        // The rounded corner is shorter than the 16 units of two straight legs.
        Assert.InRange(route.Length, 15, 15.5);
        for (var at = 0.0; at < 0.98; at = route.Travel(at, 0.1))
            Assert.Equal(0.1, Vector3.Distance(route.PointAt(at), route.PointAt(route.Travel(at, 0.1))), 0.001);
    }

    [Fact]
    public void A_follower_stops_at_the_ends_and_writes_only_when_moved()
    {
        var follower = Spawn().Add<RouteFollower>();
        follower.Follow(Bend);
        follower.Move(30);
        Assert.Equal((1, Bend.End), (follower.Progress, follower.Node.Position));

        follower.Node.Position = Vector3.One;
        Run();
        Assert.Equal(Vector3.One, follower.Node.Position);

        // The follower counts back from its own progress, 10 - 3 = 7 units, and ignores where the
        // node was put meanwhile.
        follower.Move(-3);
        AssertNear(new(7, 0, 0), follower.Node.Position);
    }
}
