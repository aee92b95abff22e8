/*
 * Checks which contacts a trigger reports as others move, switch off, change layer or grow. A trap
 * of 2 by 2 at the origin writes its contacts into a list in the order they are raised; the tests
 * place small round walkers, run frames and compare the list. xUnit builds a new instance for each
 * test, so the list starts empty.
 */
namespace Matchkeep.Tests;

public class TriggerTests : FrameTest
{
    readonly List<string> contacts = [];
    readonly Trigger trap = Spawn("trap").Add(Trigger.Box(2, 2));

    public TriggerTests()
    {
        trap.Entered += other => contacts.Add($"enter {other.Node.Name}");
        trap.Stayed += other => contacts.Add($"stay {other.Node.Name}");
        trap.Exited += other => contacts.Add($"exit {other.Node.Name}");
    }

    static Trigger Walker(string name, float x = 0, float y = 0) => Spawn(name).Offset(x, y).Add(Trigger.Circle(0.5f));

    [Fact]
    public void A_teleport_enters_stays_and_exits()
    {
        var walker = Walker("a", 9);
        Run();
        walker.Node.Position = Vector3.Zero;
        Run(2 * FrameTime);
        walker.Node.Position = new(9, 0, 0);
        Run(2 * FrameTime);

        Assert.Equal(["enter a", "stay a", "exit a"], contacts);
    }

    [Fact]
    public void A_trap_that_disarms_itself_catches_one_and_the_next_when_armed_again()
    {
        trap.Entered += other =>
        {
            // Both walkers stand in the trap together, so switching it off here must also hold
            // back the contact with b.
            trap.Enabled = false;
            other.Node.SetActive(false);
        };
        Walker("a");
        Walker("b");

        Run(0.1f);
        Assert.Equal(["enter a"], contacts);

        trap.Enabled = true;
        Run(0.1f);
        Assert.Equal(["enter a", "enter b"], contacts);
    }

    [Fact]
    public void A_body_reused_between_two_steps_enters_anew()
    {
        var walker = Walker("a");
        Run();
        walker.Node.SetActive(false);
        walker.Node.SetActive(true);
        Run();

        // The new entry is reported before the exit that closes the old one.
        Assert.Equal(["enter a", "enter a", "exit a"], contacts);
    }

    [Fact]
    public void Shape_scale_and_layer_decide_who_is_touched()
    {
        trap.Senses = 1;
        Walker("side", 1.4f);
        // The gap to the corner is √(0.4² + 0.4²) = 0.57, more than the radius of 0.5.
        Walker("past the corner", 1.4f, 1.4f);
        Walker("giant", -1.9f).Node.Scaled(2);
        Walker("other layer").Layers = 2;

        Run();

        Assert.Equal(["enter side", "enter giant"], contacts);
    }

    [Fact]
    public void A_crowd_allocates_nothing()
    {
        trap.Enabled = false;
        var stays = 0;
        for (var i = 0; i < 500; i++)
            Walker("walker", i);
        Spawn().Add(Trigger.Circle(9)).Stayed += _ => stays++;
        Run(3 * FrameTime);
        stays = 0;

        Assert.Equal(0, BytesAllocatedBy(() => Run(1)));
        // The walkers at x 0 to 9 lie within 9 + 0.5, and each of these 10 is reported in 50
        // steps.
        Assert.Equal(10 * 50, stays);
    }
}
