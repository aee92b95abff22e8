/*
 * Checks when the engine calls components, routines, tweens and input, and in what order. Probes
 * write their callbacks into the shared diary while a test drives frames by hand. AssertDiary
 * compares the entries and then clears them, so each call covers what happened since the one
 * before, and moving one shifts entries into another. The base class fails a test that leaves a
 * logged error or miss untaken.
 */
using System.Collections;

namespace Matchkeep.Tests;

public class LifecycleTests : FrameTest
{
    readonly List<string> diary = [];

    [Fact]
    public void A_component_is_created_and_shown_inside_the_activation_and_started_once_after_it()
    {
        // The node is hidden before it joins the scene, so even a frame brings it no callback.
        var node = Scenes.Active.AddChild(new Node().Hidden().With(new Probe("a", diary)));
        Run();
        AssertDiary("");

        node.SetActive(true);
        AssertDiary("a created, a shown");
        Run();
        AssertDiary("a started, a fixed, a frame, a late");

        node.SetActive(false);
        node.SetActive(true);
        node.Destroy();
        // Destroy takes effect during the next frame: the node still gets its step, update and
        // late update there, and is hidden and destroyed after them. Being shown again does not
        // start it a second time.
        Assert.True(node.Exists());
        Run();
        AssertDiary("a hidden, a shown, a fixed, a frame, a late, a hidden, a destroyed");
        Assert.Null(node.OrNull());
    }

    [Fact]
    public void A_scene_is_whole_before_its_first_callback_and_created_before_anything_starts()
    {
        var found = 0;
        // The first component created already finds both probes, though the second has not had its
        // own callback yet.
        var first = new Probe("a", diary) { AtCreation = () => found = Scenes.FindAll<Probe>().Count };
        Scenes.Register("s", scene => scene.Holding(new Node().With(first), new Node().With(new Probe("b", diary))));

        Scenes.Load("s");
        AssertDiary("");
        // Load waits for a frame to bring the scene in. This one lasts no time, so no fixed step
        // appears among the callbacks.
        Runtime.Frame(0);

        Assert.Equal(2, found);
        AssertDiary("a created, a shown, b created, b shown, a started, b started, a frame, b frame, a late, b late");
    }

    [Fact]
    public void A_frame_runs_steps_updates_routines_tweens_and_late_updates_in_that_order()
    {
        // The update queues a tween without delay, which must still finish in the same frame,
        // after the routines.
        var probe = Spawn().Add(new Probe("a", diary) { EachFrame = () => Tweens.Delay(0, () => diary.Add("tween")) });
        probe.StartRoutine(Routine());

        // 0.05 seconds hold two fixed steps and leave a rest too short for a third.
        Runtime.Frame(0.05f);

        AssertDiary("a created, a shown, a started, a fixed, a fixed, a frame, routine, tween, a late");

        IEnumerator Routine()
        {
            yield return null;
            diary.Add("routine");
        }
    }

    [Fact]
    public void At_time_scale_zero_updates_run_while_steps_and_waits_stand_still()
    {
        var probe = Spawn().Add(new Probe("a", diary));
        // The call is due after 0.01 seconds of scaled time. The frame at scale zero brings it no
        // nearer, and the next one, 0.02 seconds long, passes it between the update and the late
        // update.
        probe.Invoke(nameof(Probe.Ring), 0.01f);
        Time.Scale = 0;
        Run();
        AssertDiary("a created, a shown, a started, a frame, a late");

        Time.Scale = 1;
        Run();
        AssertDiary("a fixed, a frame, a rings, a late");
    }

    [Fact]
    public void An_exception_is_logged_and_stops_no_other_callback()
    {
        Spawn().Add(new Probe("a", diary) { EachFrame = () => throw new InvalidOperationException("broken") });
        Spawn().Add(new Probe("b", diary));

        Run();

        Assert.Contains("b frame", diary);
        // Taking the complaint also clears it; left in place, it would fail the test on disposal.
        Assert.Equal(["broken"], TakeComplaints());
    }

    [Fact]
    public void A_routine_ends_with_its_node_even_if_that_is_active_again_by_the_next_frame()
    {
        var probe = Spawn().Add(new Probe("a", diary));
        // A hundred waits outlast the test, so the routine cannot end by running out.
        var routine = probe.StartRoutine(Enumerable.Repeat<object?>(null, 100).GetEnumerator());
        // Disabling the component leaves its routine running; deactivating the node is what ends
        // it.
        probe.Enabled = false;
        Run();
        Assert.True(routine.IsRunning);

        // No frame runs between the two calls, so the routine has to end inside the deactivation
        // itself.
        probe.Node.SetActive(false);
        probe.Node.SetActive(true);

        Assert.False(routine.IsRunning);
    }

    [Fact]
    public void A_held_scene_waits_at_nine_tenths_and_only_kept_nodes_survive_it()
    {
        Scenes.Register("next", _ => { });
        var (kept, lost) = (Spawn().Add(new Probe("kept", diary)), Spawn().Add(new Probe("lost", diary)));
        Scenes.Keep(kept.Node);

        var load = Scenes.Load("next");
        load.AllowActivation = false;
        // A whole second passes, yet without permission the load stays at 0.9 and the old scene
        // stays alive.
        Run(1);
        Assert.Equal((0.9f, true), (load.Progress, lost.Exists()));

        load.AllowActivation = true;
        Run();
        Assert.Equal((true, "next", false), (load.IsDone, Scenes.Active.Name, lost.Exists()));
        Assert.Equal([kept], Scenes.FindAll<Probe>());
    }

    [Fact]
    public void Messages_and_searches_reach_active_nodes_only_and_need_no_receiver()
    {
        var probe = Spawn().Add(new Probe("a", diary));
        // A message without a receiver must also stay out of the log, since a logged miss would
        // fail the test.
        probe.Node.Send("Nobody");
        probe.Node.Send(nameof(Probe.Greet), "you");
        probe.Node.SetActive(false);
        probe.Node.Send(nameof(Probe.Ring));

        AssertDiary("a created, a shown, a greets you, a hidden");
        Assert.Null(Scenes.Find<Probe>());
    }

    /// <summary>
    /// Without keeping the pose, (5, 0) becomes local to the parent: doubled to (10, 0), turned to
    /// (0, 10) and moved by (1, 1), it lands on (1, 11) at scale 2.
    /// </summary>
    [Theory]
    [InlineData(true, 5, 0)]
    [InlineData(false, 1, 11)]
    public void Reparenting_keeps_the_world_pose_only_when_asked(bool keepWorldPose, float x, float y)
    {
        var child = Spawn().Offset(5, 0);

        child.SetParent(Spawn().Offset(1, 1).Scaled(2).Turned(90), keepWorldPose);

        AssertNear(new(x, y, 0), child.Position);
        AssertNear(new(keepWorldPose ? 1 : 2), child.Scale);
    }

    /// <summary>
    /// At 144 frames a second the first frame is too short for a step, so the flick must wait for
    /// one; at 10 a frame holds several steps, which must not repeat it. Press and release go to
    /// separate steps, each with its own position. A flick made while time stands still is dropped,
    /// not saved for later.
    /// </summary>
    [Theory]
    [InlineData(1 / 144f, 1, "press 100, release 300")]
    [InlineData(1 / 10f, 1, "press 100, release 300")]
    [InlineData(1 / 60f, 0, "")]
    public void A_flick_within_one_frame_reaches_the_fixed_step_once(float frameTime, float timeScale, string expected)
    {
        List<string> seen = [];
        Spawn().Add(new Probe("a", diary) { EachFixedStep = Watch });
        Time.Scale = timeScale;
        Input.PressPointer(new(100, 0));
        Input.ReleasePointer(new(300, 0));

        // The scale from the row holds for the first frame; after that, time runs normally.
        for (var frame = 0; frame < 30; frame++, Time.Scale = 1)
            Runtime.Frame(frameTime);

        Assert.Equal(expected, string.Join(", ", seen));

        void Watch()
        {
            if (Input.Pointer.WasPressed || Input.Pointer.WasReleased)
                seen.Add($"{(Input.Pointer.WasPressed ? "press" : "release")} {Input.Pointer.Position.X}");
        }
    }

    void AssertDiary(string expected)
    {
        Assert.Equal(expected, string.Join(", ", diary));
        diary.Clear();
    }
}
