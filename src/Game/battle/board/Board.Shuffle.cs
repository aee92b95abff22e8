/*
 * Two ways to give a board new blocks meet here. A timed routine shrinks the blocks, repeats a
 * placement until IsPlayable finds a move and no ready run, then grows them back. ResetBoard
 * instead empties the cells, deals after one interval and hands over to FindMatching. SettleRedeal
 * then works on the matches found: it swaps runs apart, deals again if no move is left, or ends
 * with BlockMoveDone.
 */
using System.Collections;

namespace Matchkeep;

public partial class Board
{
    const float ShuffleScaleSeconds = 0.2f;
    const float ShuffleBeatSeconds = 0.01f;
    const int MostRedealShuffles = 9;

    public int countOfShuffle;

    public void ShuffleBoard() => StartRoutine(DOShuffle());

    public void ShuffleBoard2() => StartRoutine(DOShuffle2());

    /// <summary>The way out of a board without a move: a fresh deal, the same on both devices.</summary>
    public IEnumerator DOShuffle() => Reshuffle(Deal);

    /// <summary>The bought reshuffle, which keeps every block and item.</summary>
    public IEnumerator DOShuffle2() => Reshuffle(Rearrange);

    /// <summary>The developer menu's re-deal.</summary>
    public virtual void ResetBoard()
    {
        foreach (var cell in Cells)
            Empty(cell);
        After(
            Interval,
            () =>
            {
                Deal();
                FindMatching(true);
            }
        );
    }

    /// <summary>Breaks runs up by swapping each of their blocks with a neighbour of another class.</summary>
    public void Shuffle(List<Square> set)
    {
        foreach (var cell in set)
        {
            List<Square?> neighbours = [cell.left, cell.right, cell.up, cell.down];
            neighbours.Shuffle();
            // A partner from the set is refused, since that would only trade places among the
            // matched cells. A cell without a fitting neighbour keeps its block.
            var other = neighbours.Find(other =>
                other?.block is not null && !set.Contains(other) && other.Class != cell.Class
            );
            other?.SwapObject(cell, 0);
        }
        // Counted from 0, calls 1 to 9 search again after the swaps, and the tenth gives up on
        // swapping and deals afresh.
        if (++countOfShuffle > MostRedealShuffles)
            ResetBoard();
        else
            FindMatching(true);
    }

    void SettleRedeal()
    {
        // Runs are handled before the search for moves, so BlockMoveDone is reached only with an
        // empty match list and a move left.
        if (matchingList.Count > 0)
            Shuffle(matchingList);
        else if (FindNoMoreMove())
            ResetBoard();
        else
            BlockMoveDone();
    }

    IEnumerator Reshuffle(Action placeBlocks)
    {
        Show(Notice.Shuffling, duration: 0);
        doShuffle = true;
        HideHintArrow();
        CancelSelect();

        var standing = GetBlocks();
        // Each slice takes a block out of the list, which ends the loop, and draws from the seeded
        // generator, so another number of draws here would change later deals. Block 41 starts at
        // 40 × 0.01 = 0.4 s and has shrunk by 0.6 s, just as the wait below ends.
        for (var turn = 0; standing.Count > 0; turn++)
            standing.RandomSlice(randomBoard).Node.ScaleTo(0, ShuffleScaleSeconds).After(turn * ShuffleBeatSeconds);
        yield return Wait.Seconds(0.6f);

        while (true)
        {
            placeBlocks();
            // AttachObject sets the scale back to one, so the blocks must be hidden again after
            // each placement.
            GetBlocks().ForEach(block => block.Node.LocalScale = Vector3.Zero);
            if (IsPlayable())
                break;
            yield return Wait.Seconds(ShuffleBeatSeconds);
        }

        foreach (var (turn, block) in GetBlocks().Index())
            qxUtil.DOBigToSmallFixed(block.Node, 1.1f, 1, 2 * ShuffleScaleSeconds).After(turn * ShuffleBeatSeconds);
        yield return Wait.Seconds(0.8f);

        HideNoticeText();
        doShuffle = false;
        BlockMoveDone();
    }

    void Rearrange()
    {
        // The blocks are listed before they leave their cells, because GetBlocks finds them
        // through the cells. Take gets the count before the slices shrink the list, so 40 blocks
        // fill the first 40 cells.
        var blocks = GetBlocks();
        blocks.ForEach(block => block.DetachFrom());
        foreach (var cell in Cells.Take(blocks.Count))
            cell.AttachObjectAndInit(blocks.RandomSlice());
    }
}
