/*
 * Checks when a board deals itself again and what that costs, in stones and in random draws. The
 * tests lay a board from text, set off the shuffle through FindMatching or the button, wait for
 * the board to rest and read it back as text. Two of them depend on seeds: one runs a twin
 * generator beside the board's own, the other replays a series of moves at two frame rates.
 */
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
        // Read tells where the blocks lie, while the set ignores place. The places must change and
        // the blocks must be the same objects.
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
        // One stone short of the price, the closest amount that must be refused.
        Side.info.PowerUpCoin = GameInfo.Property.priceShuffleButton - 1;
        game.Click("BtnShuffle");
        Assert.False(Board.doShuffle);
        Assert.Contains("Need more power stones!", game.TextsOf());
    }

    [Fact]
    public void A_reshuffle_draws_once_for_each_block_that_it_shrinks_but_the_last_two_and_once_for_each_cell_dealt()
    {
        Lay(Stuck);
        Board.SetSeed(9);
        var twin = new MersenneTwister(9);
        ShrinkAll(twin);

        Board.FindMatching(false);
        player.WaitForBoard();

        var dealt = Read();
        // The board may have dealt several times before one deal was accepted, so the twin deals
        // until it matches. Up to 100 misses are allowed.
        for (var deals = 1; Deal(twin) != dealt; deals++)
            Assert.InRange(deals, 1, 100);
        // Equal next numbers prove that both generators have drawn equally often. Each gives up
        // one here, so they stay in step for the second half.
        Assert.Equal(twin.NextUInt(), Board.randomBoard.NextUInt());

        // The bought reshuffle places the blocks by chance of its own, and draws only for their shrinking.
        Side.info.PowerUpCoin = 1000;
        game.Click("BtnShuffle");
        player.WaitForBoard();
        ShrinkAll(twin);
        Assert.Equal(twin.NextUInt(), Board.randomBoard.NextUInt());
    }

    static void ShrinkAll(MersenneTwister twin)
    {
        for (var left = Board.width * Board.height; left > 0; left--)
            twin.Range(0, left - 1);
    }

    /// <summary>A fresh deal as the board reads, top row first, though it is dealt from the bottom row up.</summary>
    static string Deal(MersenneTwister twin)
    {
        // Reverse reads all the rows before it yields one, so the draws still run from the bottom
        // row up.
        var rows = Enumerable
            .Range(0, Board.height)
            .Select(_ => string.Concat(Enumerable.Range(0, Board.width).Select(_ => Initials[twin.Range(0, 4)])))
            .Reverse();
        return string.Join(' ', rows);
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
        // 25 boards take 24 moves, so 30 are enough.
        Board.move = 30;

        List<string> boards = [Read()];
        while (boards.Count < 25)
        {
            player.Play(Board.MakeMoveList()[0]).WaitForBoard();
            boards.Add(Read());
        }
        // Fails if a board comes up twice, as it would if a move changed nothing.
        Assert.Equal(boards.Distinct(), boards);
        return boards;
    }
}
