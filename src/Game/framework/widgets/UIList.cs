namespace Matchkeep.qx;

/// <summary>Fills a list that is 640 wide with three columns of cells, once.</summary>
public class UIList(Func<Widget>? template, Widget content) : Component
{
    const float ReferenceWidth = 640;
    const int Columns = 3;
    const float Padding = 34;

    bool bMakeList;

    public void MakeList(int count)
    {
        if (bMakeList || template is null)
            return;
        bMakeList = true;

        var cellSize = template().Size;
        var gap = (ReferenceWidth - 2 * Padding - Columns * cellSize.X) / (Columns - 1);
        var step = cellSize + new Vector2(gap);
        for (var index = 0; index < count; index++)
        {
            var (row, column) = Math.DivRem(index, Columns);
            var cell = template().At(Anchor.TopLeft).Offset(Padding + column * step.X, -Padding - row * step.Y);
            OnInstantiateNode(index + 1, content.AddChild(cell));
        }

        // The padding at the bottom is one cell tall, and holds a last row that is not full.
        content.Height = count / Columns * step.Y - gap + Padding + cellSize.Y;
    }

    /// <summary>Called for each new cell, counting from 1.</summary>
    protected virtual void OnInstantiateNode(int number, Widget cell) { }
}
