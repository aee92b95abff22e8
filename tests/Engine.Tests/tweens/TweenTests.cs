/*
 * Checks tweens, delayed calls and timelines by running frames and comparing node transforms and a
 * story. Callbacks write lines into the story, so it shows what ran, in which order and how often.
 * Where a move is checked halfway and no ease is chosen, the expected value follows from the
 * default, which has covered 0.75 of the way at half time. Some tests concern reuse: a tween that
 * has played in a one-shot timeline may be handed out again, and must then carry nothing over.
 */
namespace Matchkeep.Tests;

public class TweenTests : FrameTest
{
    readonly List<string> story = [];
    readonly Node node = Spawn();

    Action Tell(string line) => () => story.Add(line);

    void Note(string line) => story.Add(line);

    [Fact]
    public void A_tween_reads_its_start_after_its_delay_and_ends_exactly()
    {
        node.SetActive(false);
        node.MoveXTo(10, 1).After(0.5f).Then(Tell("there"));
        Run(0.4f);
        node.Position = new(2, 7, 0);

        Run(0.6f);
        // Half of the tween's second has passed: 2 + 8 × 0.75 = 8. The start is the x of 2 that
        // was set during the delay, and y keeps its 7.
        AssertNear(new(8, 7, 0), node.Position);
        Assert.Empty(story);

        Run(0.5f);
        Assert.Equal(new(10, 7, 0), node.Position);
        Assert.Equal(["there"], story);
    }

    [Fact]
    public void Calls_with_no_delay_run_in_the_frame_that_made_them_even_while_time_stands_still()
    {
        Time.Scale = 0;
        Tweens.Delay(0.01f, Tell("frozen"));
        Tweens.Delay(0.02f, Tell("unscaled")).Unscaled();
        node.Add(
            new Ticker(() =>
            {
                Tweens.Delay(0, Tell("first"));
                Tweens.Delay(0, Tell("second"));
                story.Add("update");
            })
        );

        Run();

        // The node's update comes before the tweens, so the calls it makes are in time for this
        // frame, behind the one already waiting.
        Assert.Equal(["update", "unscaled", "first", "second"], story);
    }

    [Fact]
    public void A_call_that_renews_itself_runs_once_a_frame()
    {
        Renew();
        Run(3 * FrameTime);
        Assert.Equal(3, story.Count);

        // A call added from within a call waits for the next frame; otherwise one frame would go
        // on without end.
        void Renew() => Tweens.Delay(0, Tell("again") + Renew);
    }

    [Fact]
    public void Fast_forward_keeps_the_order_in_which_things_end()
    {
        Time.Scale = 10;
        Tweens.Delay(1.15f, Tell("return"));
        Tweens.Delay(1.05f, Tell("strike"));

        // Each frame now covers ten times the game time, so both calls can fall due in the same
        // one. The earlier due time must then win over the order in which they were made.
        Run(0.2f);

        Assert.Equal(["strike", "return"], story);
    }

    [Fact]
    public void Additive_tweens_add_up_and_jolts_leave_no_trace()
    {
        node.MoveLocalBy(new(0, 50, 0), 0.5f);
        node.MoveLocalBy(new(5, 50, 0), 0.3f).After(0.1f);
        node.Shake(3, 0.4f, vibrato: 30);
        node.PunchScale(0.3f, 0.2f);
        Run(0.1f);
        AssertNear(new(1.3f), node.LocalScale);
        // This punch starts while the first holds the scale at 1.3, and must not take that for the
        // resting size.
        node.PunchScale(0.3f, 0.4f);

        Run(1);

        AssertNear(new(5, 100, 0), node.LocalPosition);
        AssertNear(Vector3.One, node.LocalScale);
    }

    [Fact]
    public void A_timeline_plays_its_steps_in_time_and_repeats_from_its_start()
    {
        new Timeline()
            .Add(node.MoveLocalBy(new(10, 0, 0), 0.2f).Eased(Ease.Linear))
            .With(node.ScaleTo(2, 0.4f))
            .Call(Tell("grown"))
            .Wait(0.6f)
            .At(0.1f, Tell("early"))
            .Repeat(2)
            .Then(Tell("end"));

        Run(1.1f);
        // One pass lasts 0.4 + 0.6 = 1 second, so this is 0.1 into the second pass: x is halfway
        // from 0 again, not going on from 10.
        AssertNear(new(5, 0, 0), node.LocalPosition);
        Run(1);

        Assert.Equal(["early", "grown", "early", "grown", "end"], story);
        Assert.Equal((new(10, 0, 0), new(2)), (node.LocalPosition, node.LocalScale));
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Turns_laps_and_jumps_take_their_own_ways()
    {
        var (spinner, swing, ball) = (Spawn(), Spawn(), Spawn());
        node.LocalAngles = new(0, 0, 350);
        node.TurnLocalTo(new(0, 0, 10), 1).Eased(Ease.Linear);
        spinner.TurnBy(-360, 0.2f).Eased(Ease.Linear).RepeatOnward();
        swing.MoveXTo(4, 0.4f).Eased(Ease.Linear).RepeatBackAndForth();
        ball.JumpTo(new(8, 2, 0), 3, 1);

        Run(0.5f);

        // The node goes from 350 through 360 to 370, the short way. The spinner has made 0.5 / 0.2
        // = 2.5 laps, the swing is 0.1 into its way back, and the ball has climbed half of 2 plus
        // the full jump of 3.
        AssertNear(new(0, 0, 360), node.LocalAngles);
        AssertNear(new(0, 0, -900), spinner.LocalAngles);
        AssertNear(new(3, 0, 0), swing.Position);
        AssertNear(new(4, 4, 0), ball.Position);
    }

    [Fact]
    public void A_destroyed_target_ends_its_tweens_and_timelines_silently()
    {
        node.ScaleTo(2, 0.2f).Then(Tell("tween"));
        new Timeline().Add(node.ScaleTo(2, 0.2f)).Call(Tell("timeline")).Repeat();
        Tweens.Delay(0.2f, Tell("unrelated"));
        node.Destroy();

        Run(1);

        Assert.Equal(["unrelated"], story);
        Assert.Equal(0, Tweens.Count);
    }

    [Fact]
    public void Killing_inside_a_callback_stops_what_was_due_in_the_same_frame()
    {
        Tweens.Delay(0.1f, () => Tweens.Kill("doomed"));
        Tweens.Delay(0.1f, Tell("doomed")).Named("doomed");
        Tweens.Delay(0.1f, Tell("spared")).Named("other");
        // KillAll runs in the middle of this timeline and must stop its own next step and its end,
        // as well as the call below that is due at the same time.
        new Timeline().Wait(0.2f).Call(Tweens.KillAll).Call(Tell("next step")).Then(Tell("end"));
        Tweens.Delay(0.2f, Tell("after all"));

        Run(1);

        Assert.Equal(["spared"], story);
    }

    [Fact]
    public void Killing_by_target_can_complete_and_spares_the_rest_of_a_story()
    {
        // Completing the tween runs this callback, which kills the same target once more; the
        // tween must still end only once.
        node.MoveXTo(5, 1).Then(Tell("completed") + (() => Tweens.Kill(node, complete: true)));
        new Timeline().Add(node.ScaleTo(3, 0.5f)).Call(Tell("story goes on"));
        var pulse = new Timeline().Add(node.TurnBy(10, 0.5f)).Call(Tell("pulse")).Repeat();
        Run(0.1f);

        Tweens.Kill(node, complete: true);
        Assert.Equal((5, 3), (node.Position.X, node.LocalScale.X));
        // The endless timeline ends together with its target's step and skips its call, while the
        // one that plays once goes on to its next step.
        Assert.False(pulse.IsAlive);

        Run(1);
        Assert.Equal(["completed", "story goes on"], story);
    }

    [Fact]
    public void A_failing_callback_is_logged_and_stops_nothing()
    {
        new Timeline().Call(() => throw new InvalidOperationException("broken")).Call(Tell("next"));

        Run();

        Assert.Equal(["broken"], TakeComplaints());
        Assert.Equal(["next"], story);
    }

    [Fact]
    public void Tweens_still_in_play_or_held_by_someone_are_never_made_anew()
    {
        var step = node.MoveXTo(10, 1);
        var timeline = Timeline.OneShot(node).Add(step);
        // The result is kept here, so it must stay out of reuse even after the call has run.
        var held = Tweens.Delay(0, Note, "held");
        Tweens.Later(0, Note, "later");
        Run();

        // Killed timelines stay in play until the next update; this one leaves together with its step.
        var other = Spawn();
        var brief = Timeline.OneShot(other).Add(other.ScaleTo(2, 1));
        Tweens.Kill(node);
        Tweens.Kill(other);
        Tween[] made =
        [
            Timeline.OneShot(node),
            node.MoveXTo(10, 1),
            Tweens.Delay(0, Note, "a"),
            Tweens.Delay(0, Note, "b"),
        ];

        Assert.DoesNotContain(made, tween => tween == step || tween == timeline || tween == brief || tween == held);
        Run(0.1f);
        Assert.Equal(["held", "later", "a", "b"], story);
        Assert.Equal(Vector3.One, other.LocalScale);
    }

    [Fact]
    public void A_tween_made_anew_plays_like_a_new_one()
    {
        var other = Spawn();
        var old = node.MoveXTo(10, 0.2f).Eased(Ease.Linear).After(0.1f).Named("old").Then(Tell("old end"));
        Timeline.OneShot(node).Add(old);
        Run(0.4f);

        var again = other.MoveXTo(8, 0.2f);
        Tweens.Kill("old");
        Run(0.1f);

        Assert.Same(old, again);
        // 8 × 0.75 = 6 shows that neither the old delay nor the old linear ease is left, which
        // would give 0 and 4.
        Assert.Equal(6, other.Position.X, 3);
        Run(0.2f);
        Assert.Equal((8, 10), (other.Position.X, node.Position.X));
        Assert.Equal(["old end"], story);
    }

    [Fact]
    public void An_addition_made_anew_adds_its_own_change_from_where_its_node_is()
    {
        var other = Spawn();
        other.LocalPosition = new(1, 1, 0);
        var old = node.MoveLocalBy(new(4, 0, 0), 0.2f);
        Timeline.OneShot(node).Add(old);
        Run(0.3f);
        Run(0.1f);

        var again = other.MoveLocalBy(new(0, 3, 0), 0.2f).Eased(Ease.Linear);
        Run(0.1f);

        Assert.Same(old, again);
        // Halfway, y is 1 + 3 / 2 = 2.5, and x stays at this node's own 1, with nothing of the old
        // change of 4.
        AssertNear(new(1, 2.5f, 0), other.LocalPosition);
        Run(0.2f);
        Assert.Equal((new Vector3(1, 4, 0), new Vector3(4, 0, 0)), (other.LocalPosition, node.LocalPosition));
    }

    [Fact]
    public void Endless_loops_allocate_nothing()
    {
        new Timeline().Add(node.ScaleBy(0.1f, 0.1f)).Add(node.ScaleBy(-0.1f, 0.1f)).Repeat();
        node.TurnBy(360, 1).RepeatOnward();
        Run(1);

        Assert.Equal(0, BytesAllocatedBy(() => Run(5)));
    }
}
