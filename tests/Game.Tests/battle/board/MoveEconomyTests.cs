/*
 * Tests what a swap costs, when it is refused and how moves return. The tests set the stock of
 * moves or coins directly, act through the player and read both the numbers and the texts on
 * screen. By default a move is charged for a match that has an enemy to hit; the other price types
 * charge for the swap itself.
 */
namespace Matchkeep.Tests;

public class MoveEconomyTests : BoardTest
{
    [Fact]
    public void Bonus_moves_are_spent_first_and_colour_the_counter_while_they_last()
    {
        Lay(ThreeAhead);
        Board.move = 3;
        Board.IncreaseBonusMove(1);
        game.Step(2);
        Assert.Equal(("4", GameInfo.Property.colorMove2), (Board.textMoveCount.Text, Board.textMoveCount.Color));

        MatchTopRow();

        // Of 3 + 1 moves the bonus goes first, which leaves 3 and 0 and returns the counter to its
        // usual colour.
        Assert.Equal((3, 0), (Board.move, Board.moveBonus));
        Assert.Equal(("3", GameInfo.Property.colorMove1), (Board.textMoveCount.Text, Board.textMoveCount.Color));
    }

    [Fact]
    public void A_match_with_no_enemy_to_hit_is_not_charged()
    {
        Lay(ThreeAhead);
        var moves = Board.MoveCount;
        RemoveEnemies();

        MatchTopRow();

        Assert.Equal(moves, Board.MoveCount);
    }

    [Fact]
    public void With_no_move_left_only_items_can_be_used_until_one_move_comes_back()
    {
        const string board = "WWAGT AGWMA TMGAT GTWMW M+AGTA";
        Lay(board);
        Board.move = 0;

        player.Drag(At(2, 3), At(2, 4));
        Assert.Equal((board, "No moves left!"), (Read(), Board.textNotice.Text));
        // The tap works with no moves left, since items are free.
        WaitForMatch(() => player.Tap(At(0, 0)));

        game.Run(4);
        // Four seconds are too short for a move to return, though the gauge has changed; seven
        // more bring exactly one.
        Assert.Equal(0, Board.MoveCount);
        Assert.InRange(Board.imgMoveCountGauge.Fill, 0.8f, 0.95f);
        game.Run(7);
        Assert.Equal(1, Board.MoveCount);
    }

    [Theory]
    [InlineData(MovePriceType.MoveCount, "Need more move")]
    [InlineData(MovePriceType.Gold, "Need more coin")]
    public void The_other_prices_are_paid_at_once_even_for_a_bad_swap(MovePriceType price, string refusal)
    {
        Lay(ThreeAhead);
        GameInfo.Property.movePriceType = price;
        (Board.move, Board.moveBonus, Side.info.PowerUpCoin) = (1, 2, GameInfo.Property.MovePrice);

        // The bad swap returns but has used up the funds, so the good swap after it is refused and
        // the board stays as laid.
        player.Drag(At(0, 0), At(1, 0)).WaitForBoard();
        player.Drag(At(2, 3), At(2, 4));

        Assert.Equal(ThreeAhead, Read());
        Assert.Single(game.TextsOf(), refusal);
        Assert.False(Board.border.IsActive);
    }

    [Fact]
    public void An_idle_player_is_shown_a_real_move_until_the_next_touch()
    {
        game.WaitUntil(() => Board.hintArrow is not null, seconds: 6);
        // The arrow must stand on the first cell of a listed move, compared by position because it
        // keeps no link to the move here.
        Assert.Contains(
            Board.MakeMoveList(),
            move => Vector3.Distance(move.From.Node.Position, Board.hintArrow!.Node.Position) < 0.01f
        );

        player.Tap(At(0, 0));

        Assert.False(game.IsShown("HintArrow"));
    }
}
