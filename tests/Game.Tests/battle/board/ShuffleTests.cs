namespace Matchkeep.Tests;

public class ShuffleTests : BoardTest
{
    [Fact]
    public void A_board_without_a_move_deals_itself_again_and_takes_no_touch_meanwhile()
    {
        Lay(Stuck);
        Assert.True(Board.FindNoMoreMove());

        Board.FindMatching(false);
        player.Drag(At(0, 0), At(1, 0));

        Assert.Equal((Stuck, "Shuffling the heroes…"), (Read(), Board.textNotice.Text));
        player.WaitForBoard();
        AssertSettled();
    }

    [Fact]
    public void The_button_keeps_every_block_and_is_paid_once()
    {
        Lay("WWAGT AGWMA TMG*AT GTWMW M+AGTA");
        var (before, blocks) = (Read(), Board.GetBlocks().ToHashSet());
        Side.info.PowerUpCoin = 1000;

        game.Click("BtnShuffle").Click("BtnShuffle");
        player.WaitForBoard();

        Assert.NotEqual(before, Read());
        Assert.Equal(blocks, Board.GetBlocks().ToHashSet());
        Assert.Equal(1000 - GameInfo.Property.priceShuffleButton, Side.info.PowerUpCoin);
        AssertSettled();
    }

    [Fact]
    public void The_button_does_nothing_during_a_cascade_or_for_too_few_stones()
    {
        Lay(ThreeAhead);
        var stones = Side.info.PowerUpCoin;

        MatchTopRow();
        game.Click("BtnShuffle");
        Assert.Equal((false, stones), (Board.doShuffle, Side.info.PowerUpCoin));

        player.WaitForBoard();
        Side.info.PowerUpCoin = GameInfo.Property.priceShuffleButton - 1;
        game.Click("BtnShuffle");
        Assert.False(Board.doShuffle);
        Assert.Contains("Need more power stones!", game.TextsOf());
    }

    [Fact]
    public void The_same_seed_and_the_same_moves_give_the_same_boards_at_any_frame_rate()
    {
        var boards = BoardsOf(seed: 5, frameTime: 1 / 30f);

        Assert.Equal(boards, BoardsOf(seed: 5, frameTime: 1 / 144f));
        Assert.NotEqual(boards, BoardsOf(seed: 6, frameTime: 1 / 30f));
    }

    List<string> BoardsOf(int seed, float frameTime)
    {
        (game.FrameTime, EnemyManager.enemySpeedRate) = (frameTime, 1);
        game.EnterBattle(new() { Seed = seed });
        FreezeFirstEnemy();
        Board.move = 30;

        List<string> boards = [Read()];
        while (boards.Count < 25)
        {
            player.Play(Board.MakeMoveList()[0]).WaitForBoard();
            boards.Add(Read());
        }
        Assert.Equal(boards.Distinct(), boards);
        return boards;
    }
}
