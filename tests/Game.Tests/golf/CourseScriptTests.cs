/*
 * Checks the scripts of the golf course: the aiming arc, the launch limit, the follow camera,
 * moving obstacles and the relaying of contacts. The tests build small scenes by hand, advance
 * time with Run and read positions or the list kept by Ear. NewPointer supplies a pointer complete
 * with materials, for the tests of both arc and launch.
 */
using Matchkeep.QuillMere;

namespace Matchkeep.Tests;

public class CourseScriptTests : FrameTest
{
    /// <summary>
    /// A free arc has 11 points, and one that meets the solid stops at 6. Without speed there is a
    /// single point and nothing is hit, even with a floor ahead.
    /// </summary>
    [Theory]
    [InlineData(null, 10, ParabolicPointer.NothingHit, 11)]
    [InlineData("Wall", 10, ParabolicPointer.ObstacleHit, 6)]
    [InlineData("Floor", 10, ParabolicPointer.FloorHit, 6)]
    [InlineData("Floor", 0, ParabolicPointer.NothingHit, 1)]
    public void The_arc_ends_on_what_it_first_meets(string? tag, float speed, int result, int points)
    {
        if (tag is not null)
            Spawn().Configured(wall => wall.Position = new(0, 0, 2.7f)).Add(new Solid(new(9, 9, 1), tag));
        var pointer = Spawn().Add(NewPointer());
        pointer.InitialVelocity = new(0, 0, speed);

        Run();

        Assert.Equal((result, points), (pointer.TPointOnNavMesh, pointer.ParabolaPoints.Count));
        Assert.Equal(
            result == ParabolicPointer.NothingHit ? 0 : 12 * (points - 1),
            pointer.ParabolaMesh.Triangles.Count
        );
    }

    /// <summary>
    /// Only the upward angle is limited, so 60 becomes 45 while a shot aimed 20 degrees down stays
    /// as it is.
    /// </summary>
    [Theory]
    [InlineData(60, 45)]
    [InlineData(-20, -20)]
    public void A_launch_is_never_steeper_than_45_degrees(float aimed, float flown)
    {
        // A negative X angle tilts the aim upwards. The velocity is changed in place and must keep
        // its speed of 10 and its heading of 30 degrees.
        var velocity = Vector3.Transform(new(0, 0, 10), Euler.ToRotation(new(-aimed, 30, 0)));

        Assert.Equal(flown, NewPointer().ClampInitialVelocity(ref velocity), 0.01);
        AssertNear(Vector3.Transform(new(0, 0, 10), Euler.ToRotation(new(-flown, 30, 0))), velocity);
    }

    [Fact]
    public void The_eye_follows_along_its_axis_and_overlapping_turns_add_up()
    {
        var target = Spawn();
        var eye = Spawn().Configured(node => node.Position = new(0, 5, -8)).Add(new FollowCamera { target = target });
        // The camera is set up while the target is still at the origin, so its distance is (0, 5,
        // -8).
        eye.InitCamera();
        target.Position = new(3, 3, 3);
        Run();
        // The target moved by 3 on three axes, but the eye follows along Z only: -8 + 3 = -5.
        AssertNear(new(0, 5, -5), eye.Node.Position);

        eye.TurnRight();
        Run(0.1f);
        // The second quarter turn begins before the first has ended. Together they must make a
        // half turn, which takes the offset from -8 to 8 and turns the view to face back.
        eye.TurnRight();
        Run(1);

        AssertNear(new(0, 5, 8), eye.offset);
        AssertNear(-Vector3.UnitZ, eye.Node.Forward);
    }

    [Fact]
    public void Obstacles_shuttle_swing_and_spin_on_their_own_axes()
    {
        var lift = Spawn().With(new MoveObjects());
        var swing = Spawn().With(new BaseObstacle { IsPingPong = true, rotateDirection = 1 });
        var spin = Spawn().With(new BaseObstacle { IsRotate = true, rotateDirection = 1 });

        Run(0.3f);
        // The lift climbs 0.6 in 0.3 s. By 0.9 s it has turned round and passed below its start.
        AssertNear(new(0, 0.6f, 0), lift.Position);
        Run(0.6f);

        Assert.InRange(lift.Position.Y, -0.45f, -0.3f);
        AssertNear(new(0, -15, 0), swing.LocalAngles);
        // The spin stands at 315, which is 45 degrees backwards from zero.
        Assert.Equal(315, spin.Angles.Z, 0.01);
    }

    [Fact]
    public void Only_the_chosen_contacts_are_relayed()
    {
        var heard = Spawn().Add(new Ear());
        Spawn().With(new Solid(new(1))).With(Trigger.Circle(1)).With(new CheckCollision(heard) { useOnExit = true });
        var visitor = Spawn().With(new Solid(new(1))).With(new Body()).With(Trigger.Circle(1));

        // The bodies start out overlapping, and this run lets the contacts begin. Moving the
        // visitor away then ends them, and only the exits are passed on, since only useOnExit is
        // set.
        Run(0.1f);
        visitor.Offset(9, 0);
        Run();

        Assert.Equal(["3D exit", "2D exit"], heard.Messages);
    }

    [Fact]
    public void A_lasting_collision_is_told_to_every_receiver_until_it_ends()
    {
        var (first, second) = (Spawn().Add(new Ear()), Spawn().Add(new Ear()));
        Spawn().With(new Solid(new(1))).With(new ChildCollisionDetector(first, second));
        var visitor = Spawn().With(new Solid(new(1))).With(new Body());
        Run(0.1f);
        visitor.Offset(9, 0);
        // The count is taken before the second run. Equal lists afterwards show that both
        // receivers heard the same and that nothing came once the bodies had parted.
        var steps = first.Messages.Count;
        Run(0.1f);

        Assert.InRange(steps, 2, 6);
        Assert.Equal(Enumerable.Repeat("3D stay", steps), second.Messages);
    }

    static ParabolicPointer NewPointer()
    {
        // One paint serves for the pointer's several materials, since the tests look at its points
        // and triangles and not at colours.
        var paint = new Material(Color.White);
        return new()
        {
            GraphicMaterial = paint,
            TGraphicMaterial = paint,
            RedGraphicMaterial = paint,
            SelectionPadMesh = new(),
            SelectionPadFadeMaterial = paint,
            SelectionPadCircleMaterial = paint,
            SelectionPadBottomMaterial = paint,
        };
    }

    /// <summary>
    /// Notes the contact messages it receives, with the 3D and 2D kinds told apart by their text.
    /// </summary>
    sealed class Ear : Component
    {
        public List<string> Messages { get; } = [];

        public void OnCollisionEnter(Solid _) => Messages.Add("3D enter");

        public void OnCollisionStay(Solid _) => Messages.Add("3D stay");

        public void OnCollisionExit(Solid _) => Messages.Add("3D exit");

        public void OnTriggerExit2D(Trigger _) => Messages.Add("2D exit");
    }
}
