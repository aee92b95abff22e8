namespace Matchkeep;

// Blocks move towards the last row, which is the one next to the battlefield.
public partial class Board
{
    /// <summary>Closes the gaps, deals into what is left, and checks for the next match of the cascade.</summary>
    public void FillEmptySpace()
    {
        foreach (var head in squares[^1])
            CloseGaps(head);
        foreach (var head in squares[^1])
            DealInto(head);
        After(Interval, () => FindMatching(false));
    }

    static IEnumerable<Square> DownFrom(Square? head)
    {
        for (var cell = head; cell is not null; cell = cell.down)
            yield return cell;
    }

    static void CloseGaps(Square head)
    {
        foreach (var gap in DownFrom(head).Where(cell => cell.block is null))
        {
            if (DownFrom(gap).FirstOrDefault(cell => cell.block is not null)?.block is not { } block)
                return;
            block.DetachFrom();
            gap.AttachObject(block);
            block.SlideHome();
        }
    }

    void DealInto(Square head)
    {
        if (DownFrom(head).FirstOrDefault(cell => cell.block is null) is not { } firstGap)
            return;
        var start = new Vector3(0, -RowDirection * squareSize.Y * (height - firstGap.y), 0);
        foreach (var cell in DownFrom(firstGap))
        {
            if (MakeBlock(BlockType.Normal) is not { } block)
                continue;
            cell.AttachObject(block);
            block.Node.LocalPosition = start;
            block.SlideHome();
        }
    }
}
