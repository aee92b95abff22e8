namespace Matchkeep.Engine;

/// <summary>Its active children in rows of equal cells, from the top-left. A cell is as large as the largest child.</summary>
public class Grid(int columns, float gap, params IEnumerable<Node> children) : Widget(children)
{
    /// <summary>Whether a last row that is not full is centred under the others.</summary>
    public bool CentresLastRow { get; set; }

    protected override Vector2 MeasureContent(float width)
    {
        var (cell, count) = MeasureCells(width);
        var cells = new Vector2(columns, (count + columns - 1) / columns);
        return Vector2.Max(cells * (cell + new Vector2(gap)) - new Vector2(gap), Vector2.Zero);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var (cell, count) = MeasureCells(area.Width);
        cell.X = CellWidth(area.Width);
        var index = 0;
        foreach (var node in ChildList)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var (row, column) = Math.DivRem(index++, columns);
            var indent = CentresLastRow ? Math.Max(0, (row + 1) * columns - count) / 2f : 0;
            var corner = new Vector2(
                area.Min.X + (column + indent) * (cell.X + gap),
                area.Max.Y - row * (cell.Y + gap) - cell.Y
            );
            child.PlaceIn(new(corner, corner + cell));
        }
    }

    float CellWidth(float width) => (width + gap) / columns - gap;

    (Vector2 Cell, int Count) MeasureCells(float width)
    {
        var (cell, count) = (Vector2.Zero, 0);
        foreach (var node in ChildList)
            if (node is Widget { TakesRoom: true } child)
                (cell, count) = (Vector2.Max(cell, child.Measure(CellWidth(width))), count + 1);
        return (cell, count);
    }
}
