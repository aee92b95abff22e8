/*
 * Checks solids in two ways: a cast segment must land on the nearest face of a solid whose layers
 * it shares, and a body moved from place to place must raise a wall's contact events in order.
 */
namespace Matchkeep.Tests;

public class SolidTests : FrameTest
{
    [Theory]
    [InlineData(1, 0, 4f)]
    [InlineData(1, 45, 3.5858f)]
    [InlineData(2, 0, 7f)]
    [InlineData(4, 0, null)]
    public void A_segment_meets_the_nearest_face_on_its_layers(int layers, float degrees, float? x)
    {
        Spawn().Offset(8, 0).Add(new Solid(new(2)) { Layers = 3 });
        // Turned by 45 degrees, it points a corner at the origin, so the hit moves from 5 - 1 = 4
        // to 5 - √2 = 3.5858.
        Spawn().Offset(5, 0).Turned(degrees).Add(new Solid(new(2)));

        var hit = Solid.Cast(Vector3.Zero, new(10, 0, 0), layers);

        // A miss stands as x = -1, which no point on the segment can have.
        AssertNear(new(x ?? -1, 0, 0), hit?.Point ?? -Vector3.UnitX);
    }

    [Fact]
    public void A_body_enters_stays_and_leaves_while_two_fixed_solids_never_meet()
    {
        List<string> contacts = [];
        var wall = Spawn().Turned(45).Add(new Solid(new(2)));
        wall.Entered += other => contacts.Add($"enter {other.Tag}");
        wall.Stayed += other => contacts.Add($"stay {other.Tag}");
        wall.Exited += other => contacts.Add($"exit {other.Tag}");
        Spawn().Add(new Solid(new(2), "post"));
        var ball = Spawn().With(new Solid(new(1), "ball")).Add(new Body());

        // The last place lies inside the wall's upright bounds, but clear of its slanted side.
        foreach (var place in (Vector3[])[new(9, 0, 0), new(1.8f, 0, 0), new(1, 0, 0), new(1.3f, 1.3f, 0)])
        {
            ball.Position = place;
            Run();
        }

        Assert.Equal(["enter ball", "stay ball", "exit ball"], contacts);
    }
}
