/*
 * Stacks its children downwards with a gap between neighbours, skipping those that take no room.
 * Measuring sums the heights and takes the widest width. Arranging makes two passes: the first
 * finds the height left over and counts the children of infinite height, the second places each
 * child and shares the leftover among those fillers.
 */
namespace Matchkeep.Engine;

/// <summary>Its active children from top to bottom.</summary>
public class Column(float gap, params IEnumerable<Node> children) : Widget(children)
{
    /// <summary>Where the children lie when they leave room: 0 at the top, 1 at the bottom.</summary>
    public float Justify { get; set; } = 0.5f;

    internal override bool GivesWay => true;

    protected override Vector2 MeasureContent(float width)
    {
        // Starting one gap short cancels the gap added before the first child; the final Max turns
        // an empty column's negative height into 0.
        var size = new Vector2(0, -gap);
        foreach (var node in ChildList)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var wanted = child.Measure(width);
            size = new(Math.Max(size.X, wanted.X), size.Y + gap + wanted.Y);
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeChildren(Rect area)
    {
        // The extra gap pays for the one charged to each child: 100 high, gap 10, children 20 and
        // 30 leave 110 - 30 - 40 = 40.
        var (spare, fillers) = (area.Height + gap, 0);
        foreach (var node in ChildList)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var fills = float.IsInfinity(child.Height);
            fillers += fills ? 1 : 0;
            spare -= gap + (fills ? 0 : child.Measure(area.Width).Y);
        }

        // Y grows upwards, so placing starts at Max.Y. Fillers use up the leftover, which leaves
        // Justify nothing to shift.
        var y = area.Max.Y - (fillers > 0 ? 0 : spare * Justify);
        foreach (var node in ChildList)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var height = float.IsInfinity(child.Height) ? Math.Max(0, spare) / fillers : child.Measure(area.Width).Y;
            child.PlaceIn(new(new(area.Min.X, y - height), new(area.Max.X, y)));
            y -= height + gap;
        }
    }
}
