/*
 * Follows one touch from press to release, with selectedSquare as the state between the messages.
 * A press picks up a block, a move onto another cell passes both cells to MoveBlock, and a release
 * over the starting cell passes it to UseItem. Moves and releases without a selection are ignored.
 */
namespace Matchkeep;

// A drag swaps and a tap fires an item. The handlers are reached by the messages of TouchInput.
public partial class Board
{
    public Square? selectedSquare;

    /// <summary>
    /// A null player fails the pattern as well, so the handlers can read the player once this
    /// holds.
    /// </summary>
    bool TakesTouches => player is { bUpdateFrame: false } && !bBlockingTouch;

    /// <summary>Where swaps are paid for at once, one without an enemy to hit would be wasted.</summary>
    bool SwapWouldBeWasted => PriceType != MovePriceType.TargetEnemy && !HasEnemy;

    public void OnTouchDown(TouchInfo _)
    {
        if (!TakesTouches || !player.IsPlaying)
            return;
        // Runs ahead of the checks below, so a press on a widget or during a reshuffle still drops
        // the old selection.
        CancelSelect();
        if (doShuffle || Input.WidgetAt(Input.Pointer.Position) is not null)
            return;
        if (isBlockMove)
            Show(Notice.StillResolving);
        else if (SwapWouldBeWasted)
            Show(Notice.NoEnemy);
        else if (SquareUnderPointer() is { block: { } block } cell)
            PickUp(cell, block);
    }

    public void OnTouchMove(TouchInfo _)
    {
        if (!TakesTouches || !player.IsPlaying || IsBusy || selectedSquare is not { } from)
            return;
        // Within the starting cell the drag just waits. The lookup is not silent: over a block
        // that may not move, it shows a notice.
        if (SquareUnderPointer() is not { } to || to == from)
            return;
        if (SwapWouldBeWasted)
        {
            RefuseForWantOfEnemy();
            return;
        }
        from.block?.OnCancelSelect();
        MoveBlock(from, to);
    }

    public void OnTouchUp(TouchInfo _)
    {
        if (!TakesTouches || selectedSquare is not { } selected)
            return;
        // Comes before the busy check, so the block is told of the release even if nothing else
        // follows.
        selected.block?.OnCancelSelect();
        if (IsBusy || !player.IsPlaying)
            return;
        var released = SquareUnderPointer();
        if (released == selected)
            UseItem(selected);
        // A release over another cell with a movable block leaves the selection set, and the next
        // press clears it.
        if (released == selected || released is null)
            selectedSquare = null;
    }

    /// <summary>The cell at a world point, if it holds a block that may move.</summary>
    public Square? SelectBlock(Vector3 pos)
    {
        // A point outside the grid and an empty cell both fail this pattern and give null without
        // a notice.
        if (Cells.FirstOrDefault(cell => cell.Contains(pos)) is not { block: { } block } hit)
            return null;
        if (block.bPossibleMove)
            return hit;
        Show(Notice.BlockHeld);
        return null;
    }

    public void CancelSelect()
    {
        selectedSquare?.block?.OnCancelSelect();
        selectedSquare = null;
    }

    Square? SquareUnderPointer() =>
        Camera.Main is { } camera ? SelectBlock(camera.ScreenToWorld(Input.Pointer.Position)) : null;

    void PickUp(Square cell, Block block)
    {
        HideHintArrow();
        // With MoveCount at 0 an item can still be picked up, while any other block is refused.
        if (PriceType == MovePriceType.TargetEnemy && MoveCount <= 0 && !block.IsItem)
        {
            Show(Notice.NoMoveLeft);
            return;
        }
        selectedSquare = cell;
        block.OnSelected();
    }

    void RefuseForWantOfEnemy()
    {
        // Without a selection, further move messages of the same drag return early, so the notice
        // is not repeated for each.
        CancelSelect();
        Show(Notice.NoEnemy);
    }
}
