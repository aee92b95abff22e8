/*
 * Checks the notices a player sees: the yes/no dialog, two kinds of toast and the pooled floating
 * text. The tests put a component in the scene, advance time with Run and read the node's state
 * just before and after a moment of change. Dialog answers are collected in a list, so both their
 * number and their order can be compared.
 */
namespace Matchkeep.Tests;

public class NoticeTests : FrameTest
{
    readonly List<string> answers = [];

    static MsgBox NewDialog()
    {
        qxJsonTable.load("Setting_Lang");
        var dialog = MsgBox.Build(
            "Dialog",
            null,
            Kit.Label(),
            Kit.Text("Setting_Lang", "EN"),
            Kit.Text("Setting_Lang", "FR")
        );
        Scenes.Active.AddChild(Canvas.OnScreen(0, dialog));
        return dialog;
    }

    Action Answer(string answer) => () => answers.Add(answer);

    [Fact]
    public void Yes_resumes_time_and_answers_once_after_the_dialog_has_closed()
    {
        var dialog = NewDialog();
        Time.Scale = 0;
        // The empty label for the No button falls back to the text the dialog was built with, here
        // the French entry.
        dialog.Show("Leave?", 0, "Leave", "", Answer("yes"), Answer("no"));
        Run();
        Assert.Equal(("Leave", "Français"), (dialog.textYes!.Text, dialog.textNo!.Text));

        // The second press comes while the dialog is closing and must be ignored. The answer is
        // held back until closing ends, a little after 0.18 s.
        dialog.OnYes();
        dialog.OnNo();
        Run(0.18f);
        Assert.Empty(answers);
        Run();
        Assert.Equal((false, 1), (dialog.Node.IsActive, Time.Scale));

        // Shown again without handlers, the dialog must not repeat the earlier answer, so the old
        // handlers may not outlive their question.
        dialog.Show();
        dialog.OnYes();
        Run(1);
        Assert.Equal(["yes"], answers);
    }

    [Fact]
    public void A_question_asked_while_the_last_one_closes_stays_open_and_can_be_refused_in_a_pause()
    {
        var dialog = NewDialog();
        dialog.Show(Answer("first"), null);
        // Showing again in the middle of closing must still deliver the first answer, yet the end
        // of that closing must not hide the new question.
        dialog.OnYes();
        dialog.Show(Answer("second"), Answer("no"));
        Run(1);
        Assert.True(dialog.Node.IsActive);

        // With time stopped the dialog still closes within 0.2 s, so its closing can't depend on
        // scaled time.
        Time.Scale = 0;
        dialog.OnNo();
        Run(0.2f);
        Assert.False(dialog.Node.IsActive);
        Assert.Equal(["first", "no"], answers);
    }

    [Fact]
    public void A_toast_holds_fades_and_hides_itself()
    {
        var toast = Spawn()
            .Add(
                new ToastUI
                {
                    m_DelayValue = 1,
                    m_ftime = 2,
                    isup = true,
                }
            );
        Run(0.9f);
        Assert.Equal((1, Vector3.One), (toast.Node.Alpha, toast.Node.LocalScale));

        // At 2 s in total, one of the two fading seconds has passed after the 1 s hold, so alpha
        // is half. The end falls at 3 s.
        Run(1.1f);
        Assert.Equal(0.5, toast.Node.Alpha, 0.01);
        Run(1.04f);
        Assert.Equal((false, 100), (toast.Node.IsActive, toast.Node.LocalPosition.Y));
    }

    [Fact]
    public void A_side_toast_enters_rests_and_leaves()
    {
        // Only X is driven: the node starts at -2000, rests at 0 and leaves to 2000, while its own
        // Y of 30 is kept.
        var node = Spawn().Offset(0, 30).With(new SideToastUI { m_ftime = 0.5f, m_DelayValue = 2 });
        Assert.Equal(new(-2000, 30, 0), node.LocalPosition);
        Run(2.4f);
        Assert.Equal(new(0, 30, 0), node.LocalPosition);
        Run(0.8f);
        Assert.Equal((false, new(2000, 30, 0)), (node.IsActive, node.LocalPosition));
    }

    [Fact]
    public void A_pooled_floating_text_rises_where_it_is_put_and_shows_again_when_reused()
    {
        var pools = Spawn().Add(new ObjectManager { objectPoolTargets = [new FloatingTextPools()] });
        Scenes.Active.AddChild<Node>(new Camera());
        for (var use = 1; use <= 2; use++)
        {
            var floating = pools.GetObject<AniDownToUp>("AniDownToUp")!;
            floating.ShowOutlineWToS("+5", -5, Vector3.Zero, () => pools.PushObject("AniDownToUp", floating));
            Run(0.5f);
            var label = floating.textOutline;
            // Both uses must show the text at the same point after 0.5 s, so a reused copy may not
            // start from where its last rise ended.
            AssertNear(new(540, 1010, 0), label.Position);
            Assert.Equal((true, 80, 1), (label.IsActiveInScene, label.FontSize, label.Color.A));

            // By 0.76 s the finishing callback has pushed the copy back, which brings the lent
            // count to zero.
            Run(0.26f);
            Assert.Equal((false, 0), (label.IsActiveInScene, pools.LentCount()));
        }
    }
}
