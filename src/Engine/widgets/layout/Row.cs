namespace Matchkeep.Engine;

/// <summary>Its active children from left to right. When they do not fit, the texts among them give way.</summary>
public class Row(float gap, params IEnumerable<Node> children) : Widget(children)
{
    /// <summary>Where the children lie when they leave room: 0 at the left, 1 at the right.</summary>
    public float Justify { get; set; } = 0.5f;

    internal override bool GivesWay => true;

    protected override Vector2 MeasureContent(float width)
    {
        var shares = Share(width);
        var size = new Vector2(-gap, 0);
        foreach (var node in ChildList)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var wanted = child.Measure(WidthOf(child, shares));
            size = new(size.X + gap + wanted.X, Math.Max(size.Y, wanted.Y));
        }
        return Vector2.Max(size, Vector2.Zero);
    }

    protected override void ArrangeChildren(Rect area)
    {
        var shares = Share(area.Width);
        var x = area.Min.X + shares.Spare * Justify;
        foreach (var node in ChildList)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            var width = WidthOf(child, shares);
            child.PlaceIn(new(new(x, area.Min.Y), new(x + width, area.Max.Y)));
            x += width + gap;
        }
    }

    /// <summary>The width of each filling child, the factor for those that give way, and what is then left over.</summary>
    readonly record struct Shares(float Filler, float Squeeze, float Spare);

    static bool Yields(Widget child) => child.GivesWay && float.IsNaN(child.Width);

    static float WidthOf(Widget child, Shares shares) =>
        float.IsInfinity(child.Width)
            ? shares.Filler
            : child.Measure(float.PositiveInfinity).X * (Yields(child) ? shares.Squeeze : 1);

    Shares Share(float width)
    {
        var (spare, yielding, fillers) = (width + gap, 0f, 0);
        foreach (var node in ChildList)
        {
            if (node is not Widget { TakesRoom: true } child)
                continue;
            spare -= gap;
            if (float.IsInfinity(child.Width))
                fillers++;
            else
            {
                var wanted = child.Measure(float.PositiveInfinity).X;
                spare -= wanted;
                yielding += Yields(child) ? wanted : 0;
            }
        }
        if (spare < -0.01f && yielding > 0)
            return new(0, Math.Max(0, 1 + spare / yielding), 0);
        return fillers > 0 ? new(Math.Max(0, spare) / fillers, 1, 0) : new(0, 1, spare);
    }
}
