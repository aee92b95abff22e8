namespace Matchkeep;

// Blocks move towards the last row, which is the one next to the battlefield.
public partial class Board
{
    /// <summary>Closes the gaps, deals into what is left, and checks for the next match of the cascade.</summary>
    public virtual void FillEmptySpace()
    {
        foreach (var head in squares[^1])
            CloseGaps(head);
        foreach (var head in squares[^1])
            DealInto(head);
        After(Interval, () => FindMatching(false));
    }

    /// <summary>The first cell from this one on down the column that is empty, or filled; null if there is none.</summary>
    static Square? FirstDownFrom(Square? cell, bool filled)
    {
        for (; cell is not null; cell = cell.down)
            if ((cell.block is not null) == filled)
                return cell;
        return null;
    }

    static void CloseGaps(Square head)
    {
        for (
            var gap = FirstDownFrom(head, filled: false);
            gap is not null;
            gap = FirstDownFrom(gap.down, filled: false)
        )
        {
            if (FirstDownFrom(gap, filled: true)?.block is not { } block)
                return;
            block.DetachFrom();
            gap.AttachObject(block);
            block.SlideHome();
        }
    }

    void DealInto(Square head)
    {
        if (FirstDownFrom(head, filled: false) is not { } firstGap)
            return;
        var start = new Vector3(0, -RowDirection * squareSize.Y * (height - firstGap.y), 0);
        for (var cell = firstGap; cell is not null; cell = cell.down)
        {
            if (MakeBlock(BlockType.Normal) is not { } block)
                continue;
            cell.AttachObject(block);
            block.Node.LocalPosition = start;
            block.SlideHome();
        }
    }
}
