/*
 * Breaks into cascades, drags and effects with dialogs, level-ups and a fresh deal, then checks
 * that time, board and pools recover. Pausing and picking both hold the time scale at 0, so the
 * tests also check that closing one dialog does not release the hold of another.
 */
namespace Matchkeep.Tests;

/// <summary>Whatever stops the battle, and whenever it does, the board takes the next move afterwards.</summary>
public sealed class InterruptionTests : BoardTest
{
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void A_cascade_goes_on_from_any_frame_in_which_it_was_stopped(bool pauses, bool levelsUp)
    {
        // One board serves all 24 rounds, so it needs moves enough for every one.
        Board.move = 1000;
        // Breaks in after 0, 3, 6 and so on up to 69 frames, to hit the swap, the match, the rise
        // and the second match in turn.
        for (var frames = 0; frames < 70; frames += 3)
        {
            Lay(CascadeAhead);
            player.Drag(At(2, 3), At(2, 4));
            Assert.True(Board.IsBusy);
            game.Run(frames * game.FrameTime);

            // An enemy that fell in the frame of the pause still pays its experience behind the dialog.
            if (pauses)
                game.Hud.OnPause();
            if (levelsUp)
                Side.info.OnLevelUp();
            if (pauses)
                game.Click("PausePopup/No").Run(0.3f);
            if (levelsUp)
            {
                // The pause is closed, but the pick beneath it must still hold time.
                Assert.Equal(0, Time.Scale);
                game.SkipPick();
            }

            Assert.Equal(1, Time.Scale);
            player.WaitForBoard();
            AssertSettled();
        }
    }

    [Fact]
    public void A_drag_that_a_pick_breaks_off_swaps_nothing_and_the_next_one_does()
    {
        Lay(ThreeAhead);
        game.Press(BattlePlayer.PointOf(At(2, 3))).Run(0.1f);

        Side.info.OnLevelUp();
        // The finger is lifted over the neighbour while the pick is open, so this release must not
        // complete the swap begun before it.
        game.Release(BattlePlayer.PointOf(At(2, 4))).Run(0.1f).SkipPick().Run(1);

        Assert.Equal((ThreeAhead, 1), (Read(), At(2, 3).block!.Node.LocalScale.X));
        MatchTopRow();
    }

    [Fact]
    public void Answering_a_notice_does_not_end_the_pause_beneath_it()
    {
        game.Click("Pause").Hud.ShowNoticePopup("", null);

        game.Click("NoticePopup/Yes").Run(0.5f);

        Assert.Equal(0, Time.Scale);
    }

    [Fact]
    public void A_hero_that_is_dealt_away_takes_no_vine_into_its_pool()
    {
        Vine.Throw(default, At(0, 0).block!, seconds: 60);

        // Gives the vine time to reach its block before the deal takes that block away.
        game.Run(1.2f);
        Board.ResetBoard();

        Assert.Equal(0, ObjectManager.Instance!.LentCount(nameof(Vine)));
    }
}
