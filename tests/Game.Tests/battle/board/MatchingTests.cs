/*
 * Tests how runs are found, grouped, removed and refilled, and how possible moves are listed. Some
 * tests call the search directly on a laid board; others make a swap and follow the board until it
 * settles. Boards rise: a gap in the top row is filled from below, and new blocks enter at the
 * bottom. Tests that depend on chance fix the seed or compare with a second generator.
 */
namespace Matchkeep.Tests;

public class MatchingTests : BoardTest
{
    /// <summary>
    /// Four in a row leave a Cross and five a Diamond, both on the cell that was dragged to. The
    /// pattern takes any letter there, since the item's class is drawn at random.
    /// </summary>
    [Theory]
    [InlineData(ThreeAhead, @"^\.\.\.GT AGAMA")]
    [InlineData(FourAhead, @"^\.\.\w\+\.T AGAMA")]
    [InlineData(FiveAhead, @"^\.\.\w\*\.\. AGAMA")]
    public void A_run_leaves_the_board_and_a_long_one_leaves_an_item_on_the_swapped_cell(string before, string after)
    {
        Lay(before);

        MatchTopRow();

        Assert.Matches(after, Read());
        player.WaitForBoard();
        AssertSettled();
    }

    /// <summary>
    /// In the first board a row and a column of W share a corner: 3 + 3 - 1 = 5. In the second, W
    /// and A touch but differ in class; in the last, two runs of W do not touch.
    /// </summary>
    [Theory]
    [InlineData("WWWGT AGWMA TMWGT GTAMW MAGTA", new[] { 5 })]
    [InlineData("WWWGT AAAMA TMWGT GTAMW MAGTA", new[] { 3, 3 })]
    [InlineData("WWWWW AGAMA TMWGT GTAMW MAGTA", new[] { 5 })]
    [InlineData("WWWGT AGAMA TMWWW GTAMG MAGTA", new[] { 3, 3 })]
    public void Runs_form_one_group_only_where_they_touch_and_share_a_class(string board, int[] sizes)
    {
        Lay(board);
        List<List<Square>> groups = [];

        Board.FindMatchingBlock();
        Board.ClassifyList(Board.matchingList, groups);

        Assert.Equal(sizes, groups.Select(group => group.Count));
    }

    [Fact]
    public void The_quick_test_for_a_stuck_board_agrees_with_the_move_list()
    {
        var random = new Random(5);
        // The first two layouts make sure that both answers occur. Stuck has no letter twice in
        // any row or column, so one swap can never line up three; Calm has a good swap at the top.
        string[] layouts =
        [
            Stuck,
            Calm,
            .. Enumerable
                .Range(0, 300)
                .Select(_ =>
                    string.Join(
                        ' ',
                        Enumerable.Range(0, 5).Select(_ => new string([.. random.GetItems(Initials.AsSpan(), 5)]))
                    )
                ),
        ];
        foreach (var layout in layouts)
        {
            Lay(layout);
            Assert.True(Board.MakeMoveList().Count == 0 == Board.FindNoMoreMove(), layout);
        }
    }

    [Fact]
    public void The_move_list_holds_exactly_the_swaps_that_make_a_run()
    {
        for (var deal = 0; deal < 40; deal++)
        {
            Board.ResetBoard();
            game.WaitUntil(() => Board.GetBlocks().Count == 25);
            var listed = Board.MakeMoveList().Select(move => Pair(move.From, move.To!)).ToHashSet();

            // Finds the moves the slow way, by trying each cell with each neighbour, as a check on
            // the list.
            var working = Board.Cells.SelectMany(cell =>
                cell.GetAround().Where(other => MakesRun(cell, other)).Select(other => Pair(cell, other))
            );

            Assert.Equal(listed.Order(), working.Distinct().Order());
        }

        // Adding the coordinates names a pair of neighbours whichever comes first: (2, 3) with (2,
        // 4) gives (4, 7) both ways.
        static (int, int) Pair(Square a, Square b) => (a.x + b.x, a.y + b.y);

        static bool MakesRun(Square a, Square b)
        {
            a.SwapObject(b, 0);
            Board.FindMatchingBlock();
            // Swaps back before the result is read, so that each trial leaves the board as it was.
            // The list still holds what was found in between.
            a.SwapObject(b, 0);
            return Board.matchingList.Count > 0;
        }
    }

    [Fact]
    public void A_swap_without_a_run_returns_and_a_diagonal_drag_swaps_nothing()
    {
        Lay(Calm);
        var moves = Board.MoveCount;

        player.Drag(At(0, 0), At(1, 0));
        // The cells trade blocks at once, and the swap is taken back while the board is busy.
        Assert.EndsWith("AMGTA", Read());
        player.WaitForBoard();
        game.Drag(BattlePlayer.PointOf(At(0, 0)), BattlePlayer.PointOf(At(1, 1)), frames: 1).Run(0.3f);

        Assert.Equal((Calm, moves, false), (Read(), Board.MoveCount, Board.IsBusy));
        Assert.Equal(Vector3.One, At(0, 0).block!.Node.LocalScale);
        AssertSettled();
    }

    [Fact]
    public void A_match_of_four_draws_its_hook_its_item_and_then_the_refill_from_the_left()
    {
        Lay(FourAhead);
        Board.SetSeed(7);
        var twin = new MersenneTwister(7);
        // The twin must make the same draws in the same order as the board: one for the hook, one
        // for the item and three for the refill.
        twin.Range(0, 3);
        var (item, first, second, third) = (Draw(), Draw(), Draw(), Draw());

        MatchTopRow();
        game.WaitUntil(() => Board.GetBlocks().Count == 25);

        // The run empties x = 0, 1 and 3 of the top row. Those columns rise by one and take a new
        // block at the bottom, while the column under the item stays.
        Assert.Equal($"AG{item}+MT TMAAA GTGMT MAWTW {first}{second}G{third}A", Read());
        // Equal next numbers prove that the board drew neither more nor less than the twin.
        Assert.Equal(twin.NextUInt(), Board.randomBoard.NextUInt());

        char Draw() => Initials[twin.Range(0, 4)];
    }

    [Fact]
    public void A_cascade_counts_a_combo_hits_harder_and_costs_one_move()
    {
        Lay(CascadeAhead);
        // A critical hit would spoil the exact damage expected below.
        Side.slotInfos.ForEach(slot => slot.criticalStack = -1);
        var (moves, archer) = (Board.MoveCount, Side.GetSlotInfo(SlotNumber.Slot3));

        MatchTopRow();
        // Once WWW has left, the first three columns rise and the top row reads GAAAT, so the
        // Archer's run follows without any input.
        WaitForMatch(() => { });
        game.Step(2);

        var shots = MissileManager.Instance!.list.FindAll(shot =>
            shot.slotInfo == archer && shot.damageType == DamageType.Block
        );
        // The second match hits for 1.1 times the block's attack, and all its shots alike.
        Assert.Equal([archer.blockAtk * 1.1f], shots.Select(shot => shot.damage).Distinct());
        Assert.Equal(moves - 1, Board.MoveCount);
        game.WaitUntil(() => game.TextsOf().Contains("Combo 1"), seconds: 1);
    }
}
